namespace Velmora;

/// <summary>Makes every button below it show the native ad, and keeps the treasure chest's timer.</summary>
public sealed class addBtnAD : Component
{
    const float ChestInterval = 40f;

    /// <summary>Buttons named like these are left alone.</summary>
    public UiButton[] BXbts = [];

    public void InvokeBaoXiang()
    {
        if (Scene.All<TapChestPanel>().Exists(chest => chest.Owner.IsActive))
            ScheduleChest();
        else
            MyHelper.BaoXiangFun(ScheduleChest, Owner);
    }

    protected override void OnStart()
    {
        foreach (var button in Owner.GetAllInChildren<UiButton>())
        {
            if (BXbts.All(exempt => exempt.Owner.Name != button.Owner.Name))
                button.Clicked += () => ADSS.Ins(Scene).ShowCustomAd();
        }
        ScheduleChest();
    }

    void ScheduleChest() => After(ChestInterval, InvokeBaoXiang);
}
