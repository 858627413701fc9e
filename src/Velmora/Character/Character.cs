namespace Velmora;

/// <summary>
/// One person: a student, a member of staff, a townsperson, a zombie or the player. People refer to each other by roster slot,
/// with -1 for nobody. Each topic of a person's life has a file of its own.
/// </summary>
public sealed partial class Character : GameComponent
{
    /// <summary>The player's roster slot.</summary>
    public const int playerNo = 2;

    public Kind type;

    /// <summary>The roster slot.</summary>
    public int no;

    public Sex sex;

    /// <summary>Which body: one of <see cref="BodyModel"/>.</summary>
    public int model;

    /// <summary>The family name's and the given name's places in the name tables.</summary>
    public int fname, lname;

    public Club clubNo;

    /// <summary>The sport of the PE lesson that is on.</summary>
    public Club taikuNo;

    public int hairNo, hairColor, eyeColor;

    /// <summary>The hair is mirrored.</summary>
    public bool rev;

    /// <summary>Which glasses; 0 for none.</summary>
    public int megane;

    /// <summary>The body's scale.</summary>
    public float height;

    /// <summary>The outfit: one of <see cref="Costume"/> or <see cref="MaleCostume"/>.</summary>
    public int cosNo;

    /// <summary>The player's hat; 0 for none.</summary>
    public int hatNo;

    /// <summary>1 while cat ears are worn.</summary>
    public int nekoMimi;

    /// <summary>The accessory number of the headphones worn; 0 for none.</summary>
    public int headphone;

    public bool isArmBand;

    /// <summary>1 in indoor shoes, 0 in outdoor shoes.</summary>
    public int shoes;

    /// <summary>In yen.</summary>
    public int money;

    /// <summary>Intelligence, earned in lessons.</summary>
    public float inteli;

    public bool isDead;

    /// <summary>Out of play: gone home for the night, or buried.</summary>
    public bool isExit;

    public bool InPlay => !isDead && !isExit;

    public bool IsHuman => type.IsHuman();

    public bool IsZombie => type.IsZombie();

    /// <inheritdoc cref="KindGroups.IsStaff"/>
    public bool IsStaff => type.IsStaff();

    /// <inheritdoc cref="KindGroups.IsSchoolMember"/>
    public bool IsSchoolMember => type.IsSchoolMember();

    public bool IsStudent => type == Kind.Student;

    public bool IsMale => sex == Sex.Male;

    public bool IsFemale => sex == Sex.Female;

    public bool IsPlayerSlot => no == playerNo;

    /// <summary>The player, while not on autopilot.</summary>
    public bool IsHandControlled => IsPlayerSlot && !Main.Auto;

    public Character ThePlayer => Main.ThePlayer;

    public bool IsInSwimwear => cosNo == (IsMale ? MaleCostume.Swimwear : Costume.Swimwear);

    /// <summary>Whether a kind belongs to the staff who step in when someone is attacked.</summary>
    public static bool isTeacher(Kind kind) => kind.IsStaff();

    /// <summary>The class, 1 to 6, of a student's or class teacher's slot.</summary>
    public static int getMyClassNo(int slot) => Main.getMyClassNo(slot);

    public void setSchoolUniform() => cosNo = Costume.UniformOf(no);
}
