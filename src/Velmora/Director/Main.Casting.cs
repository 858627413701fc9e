/*
 * Finishes the cast once its people exist, and then lets the game run. CastTheSchool fixes some
 * hair styles, has Cast give names, colours, furniture and bags, sets up the bodies still missing,
 * and hands out offices and arm bands. It then reseeds the shared dice, stocks the sea and sets
 * loadComplete last, since OnFrame goes on loading people until that flag is set. The tables here
 * go by slot number in chcc, so renumbering people means changing them too.
 */
namespace Velmora;

public static partial class Templates
{
    public const string StudentChair = "Chair";
    public const string StudentDesk = "desk02";
    public const string TeacherDesk = "desk01";
    public const string SchoolBag = ItemName.Bag;
    public const string SeaTuna = "foods/Tuna";
    public const string SeaShark = "foods/Shark";
}

// The fixed cast: names, colours, desks, bags and offices. It ends the loading.
public sealed partial class Main
{
    /// <summary>The item code that a school bag has on its owner's back.</summary>
    public const int BagOnBack = 14;

    /// <summary>
    /// Applied in the marker's own space, so a scale on the marker multiplies it.
    /// </summary>
    const float FurnitureScale = 5f;
    const string UniqueStringLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    static readonly IReadOnlyList<(int Slot, int Style)> FixedHair = [(9, 15), (32, 15), (43, 15), (11, 16), (16, 16)];

    /// <summary>
    /// An office is stored in clubNo and so replaces the holder's club.
    /// </summary>
    static readonly IReadOnlyList<(int Slot, Club Office)> Offices =
        [(43, Club.CouncilPresident), (28, Club.CouncilVicePresident), (23, Club.CouncilSecretary), (33, Club.Prefect), (4, Club.Prefect)];

    /// <summary>Each club is led by its first member from this slot on.</summary>
    static readonly IReadOnlyList<(Club Club, int FromSlot)> LeaderSearch =
        [(Club.Tennis, 10), (Club.Swimming, 3), (Club.Game, 20), (Club.Karate, 20), (Club.Basketball, 10)];

    /// <summary>Puts up a student's chair and desk at a seat marker, which from then on moves with the chair.</summary>
    public void SetDeskChair(SceneObject pa, int no2)
    {
        // The pieces are posed while they are children of the marker, then freed from it. The
        // chair must be freed before the marker becomes its child, or the two would be each
        // other's parent.
        var owner = chcc[no2]!;
        owner.myChair = Furnish(pa, Templates.StudentChair, new(0f, 0f, -1.4f));
        owner.myDesk = Furnish(pa, Templates.StudentDesk, new(0f, 0.02f, -0.5f));
        owner.myChair.SetParent(null);
        owner.myDesk.SetParent(null);
        pa.SetParent(owner.myChair);
    }

    /// <summary>
    /// The desk stays a child of the marker, unlike a student's furniture.
    /// </summary>
    public void SetTeacherDesk(SceneObject pa) => Furnish(pa, Templates.TeacherDesk, new(0.32f, 0f, 2.22f));

    SceneObject Furnish(SceneObject marker, string template, Vector3 localPosition)
    {
        var piece = Scene.Instantiate(template, marker);
        piece.SetLocalPose(localPosition, Quaternion.Identity);
        piece.LocalScale = new Vector3(FurnitureScale);
        return piece;
    }

    void CastTheSchool()
    {
        // Must come before Cast, which builds the hair from hairNo.
        foreach (var (slot, style) in FixedHair)
            chcc[slot]!.hairNo = style;
        // nameNo holds two entries to a slot, so its length sets how many people are cast, and
        // those slots in chcc must be filled.
        for (int slot = 0; slot < nameNo.Length / 2; slot++)
            Cast(chcc[slot]!);

        // The first morning's order comes in the next frame, and a body bound after it would start on free time instead.
        foreach (var person in SchoolMembers)
        {
            if (!person.playerHipmaster.Exists())
                person.setupNPC(person.no, true);
        }

        HandOutArmBands();
        ThePlayer.Rotation = Euler.Yaw(-100f);

        // From here on the shared dice differ from run to run, which affects the fish and the
        // unique string; the cast has its own dice.
        Random.Reseed(Time.WallClock.Millisecond);
        // At zero the countdown in OnFrame has already run out, so AdUpdate is called in the first
        // frame of play outside the title menu, if isAdOK is set.
        appTime = 0f;
        // Above anything RollCondition gives, which is at most 75 for urine and 30 for hunger, so
        // these two feel their need first.
        chcc[15]!.urine = 85f;
        chcc[16]!.hungry = 85f;
        StockTheSea(Templates.SeaTuna, 6, deepest: -2.5f, shallowest: -1.2f);
        StockTheSea(Templates.SeaShark, 3, deepest: -1.3f, shallowest: -0.9f);
        DrawUniqueString();
        loadComplete = true;
    }

    void Cast(Character person)
    {
        // Person 3 reads entries 6 and 7: first and last name in one table, hair and eye colour in
        // the other. Boys other than the player keep their lname, but their second entry must stay
        // in the table to hold the places.
        int row = person.no * 2;
        person.fname = nameNo[row];
        person.lname = person.IsMale && !person.IsPlayerSlot ? person.lname : nameNo[row + 1];
        if (!person.IsPlayerSlot)
            (person.hairColor, person.eyeColor) = (hairEyeColor[row], hairEyeColor[row + 1]);
        person.UpdateStatusName();
        var desk = getMyDesk(person.no);
        if (desk is not null && person.type == Kind.Teacher)
            SetTeacherDesk(desk);
        if (desk is not null && person.IsStudent)
            SetDeskChair(desk, person.no);
        setupHair(person);
        if (person.IsStudent && !person.IsPlayerSlot)
            GiveSchoolBag(person);
    }

    void GiveSchoolBag(Character student)
    {
        // The bag hangs on the torso, so the body is set up early here; CastTheSchool later passes
        // over those who have one.
        if (!student.playerTorso.Exists())
            student.setupNPC(student.no, true);
        student.myBag = student.holdItem2 = Scene.Instantiate(Templates.SchoolBag);
        student.itemEquipTorso(student.myBag);
        student.isItemHave2 = BagOnBack;
    }

    void HandOutArmBands()
    {
        foreach (var (slot, office) in Offices)
            chcc[slot]!.clubNo = office;
        // Offices are given out first, so a member who got one no longer counts for a club.
        // FindIndex gives -1 if nobody from that slot on belongs to the club.
        foreach (var (club, fromSlot) in LeaderSearch)
            leaders[(int)club] = chcc.FindIndex(fromSlot, member => member?.clubNo == club);
        foreach (int slot in Offices.Select(holder => holder.Slot).Concat(leaders))
        {
            At(slot)?.isArmBand = true;
            At(slot)?.PutOnArmBand();
        }
    }

    /// <summary>
    /// Heights are negative below the surface, so deepest is the smaller number: tuna lie between
    /// -2.5 and -1.2, sharks between -1.3 and -0.9.
    /// </summary>
    void StockTheSea(string fish, int count, float deepest, float shallowest)
    {
        for (int i = 0; i < count; i++)
        {
            var place = new Vector3(Random.Between(-200f, 50f), Random.Between(deepest, shallowest), Random.Between(-478f, -267f));
            Scene.Instantiate(fish, place, Quaternion.Identity);
        }
    }

    void DrawUniqueString()
    {
        // A drawn string has three letters and passes this test, so it is drawn once and then kept
        // with the settings.
        if (env1.uniqueStr.Length > 2)
            return;
        // 62 letters in three places make 238,328 strings, so two players can get the same one.
        env1.uniqueStr = string.Concat(Enumerable.Range(0, 3).Select(_ => UniqueStringLetters[Random.Below(UniqueStringLetters.Length)]));
        envSave();
    }
}
