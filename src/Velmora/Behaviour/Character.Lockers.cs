namespace Velmora;

// Changing clothes. One whole outfit replaces another at once.
public sealed partial class Character
{
    /// <summary>The boys with a locker of their own, in locker order. The others share the next one.</summary>
    static readonly int[] BoysWithLockers = [2, 7, 14, 22, 30, 45];

    static readonly Vector3 OpenLockerDoor = new(0.015f, 0, 0.523f);

    static readonly Line OffToMyLocker = new("我去我的储物柜", "ロッカーに行きます");
    static readonly Line UniformOn = new("我换上了制服", "制服にチェンジ");

    /// <summary>Today's PE sport, which comes before the club.</summary>
    Club SportOfTheHour => taikuNo != Club.None ? taikuNo : clubNo;

    /// <summary>In clothes that nobody goes home in. Boys keep their gym wear on.</summary>
    bool IsInChangedClothes => IsMale
        ? cosNo == MaleCostume.Swimwear
        : cosNo is Costume.Swimwear or Costume.TrackSuit or Costume.GymWear or Costume.Pyjamas or Costume.KarateWear;

    bool IsDressedForTheStreet => IsMale
        ? cosNo == MaleCostume.Uniform
        : cosNo is < Costume.Suit or (> Costume.TownWear and not Costume.KarateWear);

    SceneObject? ClothesLocker => Scene.Find(IsMale
        ? $"/SCHOOL_ALL/Menslockers/locker{(BoysWithLockers.Contains(no) ? BoysWithLockers.IndexOf(no) : BoysWithLockers.Length) + 1}"
        : $"/SCHOOL_ALL/lockers/locker{no + 1}");

    /// <summary>Changes for the PE lesson or the club, and goes on to it.</summary>
    public IEnumerable<Wait> stateLocker()
    {
        if (!IsStudent)
        {
            HandOver(st.freetime);
            yield break;
        }

        Sport? sport = Sport.Of(SportOfTheHour);
        if (sport != null)
            Say(taikuNo != Club.None ? sport.LockerForLesson : sport.LockerForClub);

        Sport.Outfit? outfit = IsMale ? sport?.Boys : sport?.Girls;
        yield return Wait.For(ChangeAtLocker(() => ChangeInto(outfit)));
        HandOver(outfit == null ? st.freetime : sport!.State);
    }

    /// <summary>Changes back into the uniform for the way home.</summary>
    public IEnumerable<Wait> stateLocker2()
    {
        if (IsStudent && !IsDressedForTheStreet)
        {
            Say(OffToMyLocker);
            yield return Wait.For(ChangeAtLocker(ChangeIntoUniform));
        }

        HandOver(IsStudent ? st.gotoGate2 : st.freetime);
    }

    bool IsDressedFor(Club club) => Sport.Of(club) is { } sport && (IsMale ? sport.Boys : sport.Girls).Costume == cosNo;

    /// <summary>Where the end of the last lesson leads.</summary>
    st ClubRoute() => Sport.Of(clubNo) switch
    {
        null => clubNo == Club.Game ? st.toGameClub : st.freetime,
        Sport sport when IsDressedFor(clubNo) => sport.State,
        _ => IsMale && clubNo == Club.Karate ? st.freetime : st.gotoLocker,
    };

    IEnumerable<Wait> ChangeAtLocker(Action change, int beats = 1)
    {
        LeaveSeat();
        if (ClothesLocker is not { } locker || locker.Child("door") is not { } door)
        {
            change();
            yield break;
        }

        yield return WalkTo(InFrontOf(locker));
        LookAtNow(locker);
        OpenDoor(door, OpenLockerDoor, yaw: 90);
        yield return Pause(5 * beats, plus: beats);
        change();
        CloseDoor(door);
    }

    void ChangeInto(Sport.Outfit? outfit)
    {
        if (outfit != null)
            ChangeInto(outfit.Costume, outfit.Remark);
    }

    void ChangeInto(int costume, Line remark)
    {
        cosNo = costume;
        Main.costumeEyeChange(no, cosNo, eyeColor, 0);
        Say(remark);
    }

    /// <summary>Changing back into the uniform, made once for every change at the locker.</summary>
    Action ChangeIntoUniform => changeIntoUniform ??= () => ChangeInto(IsMale ? MaleCostume.Uniform : Costume.UniformOf(no), UniformOn);

    Action? changeIntoUniform;
}
