namespace Velmora;

/// <summary>What videos have unlocked for good, kept in the preferences under the names of the objects.</summary>
public static class Unlocks
{
    const int Unlocked = 1;

    public static bool IsUnlocked(this Preferences preferences, string name) => preferences.GetInt(name) != 0;

    public static void Unlock(this Preferences preferences, string name)
    {
        preferences.SetInt(name, Unlocked);
        preferences.Save();
    }
}
