namespace Velmora;

public static partial class Templates
{
    public const string Shell = "Velmora/npc";
    public const string GirlModel = "Velmora/f02_h_noRag";
    public const string BoyModel = "Velmora/m01_h_noRag";
    public const string ZombieModel = "Velmora/ZomOyaji_noRag";
    public const string ZombieGirlModel = "Velmora/zgirl_noRag";
    public const string Guard = "Velmora/sakura";
    public const string Maid = "Velmora/naoko";
    public const string GirlPlayer = "Velmora/f02_h_tomoka";
    public const string SecondGirlPlayer = "Velmora/f05_h_satomi";
    public const string BoyPlayer = "Velmora/m01_h_satosi";
    public const string MaidPlayer = "Velmora/p_Naoko";
    public const string GuardPlayer = "Velmora/p_Sakura";
}

// Fills the roster: a student a frame while the title screen comes up, then all the grown-ups at once.
public sealed partial class Main
{
    const int MostNameDraws = 10000;

    /// <summary>The names already given out.</summary>
    readonly HashSet<string> hensu = [];

    public static bool IsBoysSlot(int slot) => slot is 7 or 14 or 22 or 30 or 34 or 36 or 40 or 45;

    /// <summary>The whole-body template of a player with these looks.</summary>
    public Template PlayerTemplate(Sex sex, int model) => (sex, model) switch
    {
        (Sex.Female, BodyModel.Standard) => pf2,
        (Sex.Female, BodyModel.Second) => pf2s,
        (Sex.Female, BodyModel.Maid) => Game.Assets.Get<Template>(Templates.MaidPlayer),
        (Sex.Female, BodyModel.Guard) => Game.Assets.Get<Template>(Templates.GuardPlayer),
        _ => pf2m,
    };

    /// <summary>Adds a character in the next slot; a human gets a name that nobody else has.</summary>
    public Character spawn(Kind type)
    {
        var person = AddPerson(type);
        if (person.IsPlayerSlot)
            person.model = env1.model;
        if (person.IsHuman)
        {
            person.lname = DrawName(English ? lnamesE : lnames);
            person.fname = DrawName(English ? fnamesE : fnames);
        }
        return person;
    }

    /// <summary>Adds a character in the next slot, in full health and without drawing a name.</summary>
    public Character spawnNoRandom(Kind type)
    {
        var person = AddPerson(type);
        person.hp = person.hpMax = 100f;
        return person;
    }

    /// <summary>Gives the player a new body, of the sex and model in the settings, where the old one stood.</summary>
    public void ReplacePlayerBody()
    {
        var old = ThePlayer;
        var player = MakeWhole(PlayerTemplate((Sex)env1.sex, env1.model), old.Owner);
        (player.no, player.sex, player.model) = (Character.playerNo, (Sex)env1.sex, env1.model);
        (player.fname, player.lname, player.myChair, player.myDesk) = (old.fname, old.lname, old.myChair, old.myDesk);
        (player.power, player.o2, player.hp, player.hpMax, player.money) = (old.power, old.o2, old.hp, old.hpMax, old.money);
        (ch[player.no], chcc[player.no]) = (player.Owner, player);
        AllDestroy(old.Owner);
    }

    /// <summary>A random level offset from an object with nothing in the way; zero when twenty tries find none.</summary>
    public Vector3 getStartPos(SceneObject ob, float dis)
    {
        // Just off the ground, or the ground itself would be in the way.
        var from = ob.Position + Vector3.Up * 0.1f;
        for (int attempt = 0; attempt < 20; attempt++)
        {
            var offset = Vector3.Forward * Random.Between(-dis, dis) + Vector3.Right * Random.Between(-dis, dis);
            if (!Scene.Physics.IsBlocked(from, from + offset))
                return offset;
        }
        return Vector3.Zero;
    }

    /// <summary>Puts someone at a place, or up to so many metres from it.</summary>
    void PlaceNear(Character person, Vector3 place, float spread)
    {
        person.Position = place;
        person.Position += getStartPos(person.Owner, spread);
    }

    void LoadBodyTemplates()
    {
        (pf2, pf2s, pf2m) = (Load(Templates.GirlPlayer), Load(Templates.SecondGirlPlayer), Load(Templates.BoyPlayer));
        (pf6, pf7) = (Load(Templates.Guard), Load(Templates.Maid));

        Template Load(string resource) => Game.Assets.Get<Template>(resource);
    }

    void LoadNextPeople()
    {
        if (chIndex < TeacherStartNo)
        {
            spawn(Kind.Student);
        }
        else if (chIndex == TeacherStartNo)
        {
            SpawnGrownUps();
            setCharaStatus();
            CastTheSchool();
        }
    }

    void SpawnGrownUps()
    {
        SpawnSeveral(Kind.Teacher, classMax);
        spawn(Kind.Clerk);
        spawnNoRandom(Kind.Principal);
        spawnNoRandom(Kind.Nurse);
        spawn(Kind.Townsperson);
        spawn(Kind.Shopkeeper);
        SpawnSeveral(Kind.Maid, 2);
        SpawnSeveral(Kind.Guard, IsEarlyIosLaunch ? 0 : env1.polMax);

        void SpawnSeveral(Kind kind, int count)
        {
            for (int i = 0; i < count; i++)
                spawn(kind);
        }
    }

    Character AddPerson(Kind type)
    {
        int slot = chIndex;
        var person = type switch
        {
            Kind.Guard => MakeWhole(pf6, Marker(RoomPoint.GuardPost)),
            Kind.Maid => MakeWhole(pf7, Marker(RoomPoint.GuardPost)),
            Kind.Zombie => MakeInShell(Templates.ZombieModel, SpawnZ.Position, SpawnZ.Rotation),
            Kind.ZombieGirl => MakeInShell(Templates.ZombieGirlModel, SpawnZ.Position, SpawnZ.Rotation),
            _ when slot == Character.playerNo => MakeWhole(PlayerTemplate((Sex)env1.sex, env1.model), Marker("/WayPoint/TopMenu")),
            _ => MakeInShell(
                IsBoysSlot(slot) ? Templates.BoyModel : Templates.GirlModel,
                    Spawn2.Position + Vector3.Right * 0.4f * slot, Spawn2.Rotation),
        };
        (person.no, person.type, person.sex) = (slot, type, IsBoysSlot(slot) ? Sex.Male : Sex.Female);
        person.power = person.o2 = 100f;
        ch.Add(person.Owner);
        chcc.Add(person);
        return person;
    }

    Character MakeWhole(Template template, SceneObject at) => Scene.Instantiate(template, at.Position, at.Rotation).Get<Character>()!;

    Character MakeInShell(string bodyModel, Vector3 position, Quaternion rotation)
    {
        var person = Scene.Instantiate(Templates.Shell, position, rotation).Get<Character>()!;
        person.mecanim = Scene.Instantiate(bodyModel, person.Owner);
        return person;
    }

    int DrawName(IReadOnlyList<string> names)
    {
        int drawn = Random.Below(names.Count);
        for (int draws = 1; !hensu.Add(names[drawn]) && draws < MostNameDraws; draws++)
            drawn = Random.Below(names.Count);
        return drawn;
    }
}
