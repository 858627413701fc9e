namespace Velmora;

public sealed partial class Main
{
    static readonly Line GameSaved = new("SAVE GAME", "ゲームセーブ");
    static readonly Line SaveFailed = new("保存失败", "セーブできませんでした");
    static readonly Line GameLoaded = new("加载游戏：时间回到早上，\n但评价和金钱被恢复");

    /// <summary>The snapshot that a save fills and a load applies.</summary>
    public user p1 = new();

    /// <summary>The snapshot as the last load read it.</summary>
    public user p2 = new();

    /// <summary>Saves the school into slot 1 or 2.</summary>
    public void playSave(int no)
    {
        envSave();
        copyChcc2user();
        SaveData.SetClass(SlotKey(no), p1);
        ThePlayer.showMessage(Pick(SaveData.Save() ? GameSaved : SaveFailed));
    }

    /// <summary>
    /// Restarts the day at seven from slot 1 or 2. A slot that was never saved gives a new game; one that cannot be read is not
    /// loaded.
    /// </summary>
    public void playLoad(int no)
    {
        p2 = SaveData.GetClass(SlotKey(no), new user());
        if (RefuseUnreadableSlot(no))
            return;
        userCopy();
        state = st.gotoSchool;
        datetime = TimeOfDay.Morning;
        timeSchedule = 0;
        copyUser2chcc();
        if (LoadedMessage(no) is { } message)
            ThePlayer.showMessage(message);
    }

    /// <summary>Makes the snapshot that was read the one to apply.</summary>
    public void userCopy() => p1 = p2.Copy();

    /// <summary>Gathers the school into <see cref="p1"/>.</summary>
    public void copyChcc2user()
    {
        Character player = ThePlayer;
        (p1.day, p1.ZombieSpawn, p1.noZombie) = (day, ZombieSpawn, noZombie);
        (p1.sex, p1.model, p1.clubNo) = ((int)player.sex, player.model, (int)player.clubNo);
        (p1.hairNo, p1.rev, p1.hairColor) = (player.hairNo, player.rev, player.hairColor);
        (p1.megane, p1.eyeColor, p1.cosNo) = (player.megane, player.eyeColor, player.cosNo);
        for (int i = 0; i < Math.Min(chcc.Count, maxPlayer); i++)
        {
            if (At(i) is not { IsSchoolMember: true } person)
            {
                p1.type[i] = -1;
                continue;
            }

            (p1.isDead[i], p1.isExit[i]) = (person.isDead, person.isExit);
            (p1.money[i], p1.inteli[i], p1.lover[i]) = (person.money, person.inteli, person.lover);
            person.reputation.AsSpan(0, Math.Min(person.reputation.Length, maxPlayer)).CopyTo(p1.RegardOf(i));
        }
    }

    /// <summary>Applies <see cref="p1"/> to the people who are there. Zombies are in no snapshot and stay as they are.</summary>
    public void copyUser2chcc()
    {
        loadComplete = false;
        (day, ZombieSpawn, noZombie) = (p1.day, p1.ZombieSpawn, p1.noZombie);
        LoadPlayer();
        for (int i = 0; i < Math.Min(chcc.Count, maxPlayer); i++)
        {
            if (At(i) is { IsHuman: true } person)
            {
                LoadRecordOf(person);
                RefreshNeedsOf(person);
                StartLoadedDayOf(person);
            }
        }

        loadComplete = true;
    }

    static string SlotKey(int no) => no == 1 ? "p1" : "p2";

    void LoadPlayer()
    {
        if ((int)ThePlayer.sex != p1.sex || ThePlayer.model != p1.model)
        {
            (env1.sex, env1.model) = (p1.sex, p1.model);
            ReplacePlayerBody();
        }

        Character player = ThePlayer;
        (player.no, player.type, player.fname, player.lname) = (playerNo, Kind.Student, PlayerFamilyName, PlayerGivenName);
        (player.sex, player.model, player.clubNo, player.height) = ((Sex)p1.sex, p1.model, (Club)p1.clubNo, 1);
        (player.hairNo, player.rev, player.hairColor) = (p1.hairNo, p1.rev, p1.hairColor);
        (player.megane, player.eyeColor, player.cosNo) = (p1.megane, p1.eyeColor, p1.cosNo);
        player.hpMax = Random.Between(50f, 100f);
        setupHair(player);
    }

    void LoadRecordOf(Character person)
    {
        int i = person.no;
        shopperNo = person.type == Kind.Clerk ? i : shopperNo;
        nurseNo = person.type == Kind.Nurse ? i : nurseNo;
        person.stopTaklingEachOther();

        // Staff always come back, and a game cannot begin without its player. The day starts over in the morning,
        // so whoever had gone home when the slot was saved is on the way to school again; only the dead stay away.
        bool mayBeMissing = person is { type: Kind.Student, IsPlayerSlot: false };
        person.isDead = person.isExit = mayBeMissing && p1.isDead[i];
        person.money = Math.Max(p1.money[i], PocketMoney);
        person.inteli = p1.inteli[i];
        person.lover = p1.lover[i] != i && person.IsStudent && At(p1.lover[i]) is { type: Kind.Student } ? p1.lover[i] : -1;
        person.reputation = p1.RegardOf(i).ToArray();
        person.UpdateStatusName();
    }

    void RefreshNeedsOf(Character person)
    {
        person.hungry = Random.Between(0f, 30f);
        person.urine = Random.Between(0f, 75f);
        (person.power, person.emotion, person.o2, person.hp) = (100, 0, 100, person.hpMax);
    }

    void StartLoadedDayOf(Character person)
    {
        if (!person.InPlay)
        {
            person.StopAllRoutines();
            if (person.isDead)
                person.GoLimp();

            return;
        }

        BringBack(person);
        PlaceAtHome(person);
        person.Order(st.gotoGate);
    }
}
