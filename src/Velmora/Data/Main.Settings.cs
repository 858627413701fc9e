namespace Velmora;

public sealed partial class Main
{
    const string SettingsKey = "env1";

    /// <summary>The live settings. Changes last from the next <see cref="envSave"/> on.</summary>
    public envData env1 = new();

    /// <summary>The settings as they were stored when the scene began.</summary>
    public envData env2 = new();

    /// <summary>Identifies this install.</summary>
    public string uuid = "";

    /// <summary>Which game-pad axes make the right stick, 0 to 2.</summary>
    public int axis;

    /// <summary>Blood effects are on.</summary>
    public bool BloodOk = true;

    /// <summary>Zombies per game hour.</summary>
    public int ZombieSpawn = 1;

    /// <summary>1 when the cat is about.</summary>
    public int isCat;

    /// <summary>This launch's save store.</summary>
    public SaveData SaveData => Game.Shared<LaunchStore>().Store ??=
        new SaveData(Game.Preferences, Game.Assets.Find<string>(SaveData.DefaultsResource), Log);

    /// <summary>Reads the stored settings and counts one more launch.</summary>
    public void LoadSettings()
    {
        env2 = SaveData.GetClass(SettingsKey, new envData());
        envCopy();
        Log.Info($"unique={env1.uniqueStr}");
        uuid = env1.uuid;
        axis = env1.axis;
        BloodOk = env1.BloodOK;
        ZombieSpawn = env1.ZombieSpawn;
        isCat = env1.isCat;
        env1.playCount++;
    }

    /// <summary>Makes the stored settings the live ones.</summary>
    public void envCopy() => env1 = env2.Copy();

    /// <summary>Brings the settings record up to date with the options and the player, and stores it.</summary>
    public void envSave()
    {
        env1.uuid = uuid;
        env1.axis = axis;
        env1.BloodOK = BloodOk;
        env1.ZombieSpawn = ZombieSpawn;
        env1.isCat = isCat;
        if (At(playerNo) is { } player)
        {
            env1.clubNo = (int)player.clubNo;
            env1.sex = (int)player.sex;
            env1.hairNo = player.hairNo;
            env1.rev = player.rev;
            env1.hairColor = player.hairColor;
            env1.megane = player.megane;
            env1.eyeColor = player.eyeColor;
            env1.cosNo = player.cosNo;
            // A body that has not yet been bound will wear what is stored.
            if (player.playerHead.Exists())
                (env1.hatNo, env1.headwear) = HeadwearOf(player);
            env1.zombieKillerCount = Math.Max(env1.zombieKillerCount, player.zombieKillCount);
        }

        SaveData.SetClass(SettingsKey, env1);
        SaveData.Save();
    }

    protected override void OnQuit() => envSave();

    sealed class LaunchStore
    {
        public SaveData? Store;

        /// <summary>The player has been told of the damaged saves.</summary>
        public bool DamageTold;
    }
}
