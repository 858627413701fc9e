namespace Velmora;

// The player's umbrella goes up in the rain and away under a roof.
public sealed partial class Character
{
    bool PlayerMayOpenUmbrella =>
        !IsRiding && !isJump && !inPool && type != Kind.Guard && IsHuman && !isAimWeapon() && !isSwingWeapon() && !IsInSwimwear;

    void UpdatePlayerUmbrella()
    {
        var raining = Main.whether == 1;
        if (!kasa.Exists())
        {
            if (raining && PlayerMayOpenUmbrella && !IsUnderARoof)
            {
                OpenUmbrella();
                Main.RainInner?.Play();
            }
        }
        else if (!raining || IsRiding || IsUnderARoof)
        {
            CloseUmbrella();
        }
    }
}
