namespace Velmora.Playtest;

/// <summary>One school day as it is really lived, photographed at the moments worth seeing.</summary>
public sealed class LifeTour : ITour
{
    Photographer photographer = null!;
    Playthrough play = null!;

    public void Take(Photographer photographer)
    {
        using var game = Playthrough.NewGame();
        (this.photographer, play) = (photographer, game);
        var (main, principal) = (play.Main, play.Person(Main.PrincipalNo));
        main.speed4 = 2;
        Catch("shoe-lockers", person => person.fukidasi?.Text == "我换了鞋" && person.no > 8);
        TalkPanel();

        play.RunUntilTime(8, 15);
        Catch("lesson", person => person.isAnime(AnimStates.BlackBoard), new(-1.5f, 2, -6.5f), lookAhead: -2);

        play.RunUntilTime(9, 1);
        main.AllSchoolMeetings();
        Catch("assembly", _ => principal.fukidasi?.Text == "你没有精力。\n再来!", new(2.5f, 3, -1.5f), principal, lookAhead: 5);

        play.RunUntilTime(10, 1);
        main.physicalMeasure();
        play.RunUntilTime(10, 25);
        Catch("health-check", person => person.no == main.mesure2 && person.isGoal, new(-1, 2, 2.5f), lookAhead: -0.5f);

        play.RunUntilTime(11, 30);
        bool IsQueueing(Character? person) => person?.state == st.gotoShop && Vector3.Distance(person.Position, person.shop.Position) < 3;
        Catch("lunch-queue", _ => main.chcc.Count(IsQueueing) >= 5, new(-2.5f, 2.1f, 5), play.Person(main.shopperNo), lookAhead: 1.5f,
            orElse: ("fewer than five queued at once", person => IsQueueing(person)));
        Catch("lunch", person => person.isSitdown && person.anim.IsIn(AnimStates.Eat), new(1.6f, 2.3f, 2.6f));
        Catch("maid-serving", person => person.fukidasi?.Text == "这是您的订单", new(2.6f, 1.9f, 1));
        Catch("maid-heart", person => person.isAnime(AnimStates.HeartInjection), new(2.6f, 1.9f, 1));

        play.RunUntilTime(15, 30);
        Catch("club-tennis", person => person.state == st.toTennisClub && person.isAnime(AnimStates.Kick));
        Catch("club-swimming", person => person.state == st.toSwimmingClub && person.isAnime(AnimStates.Punch));
        Catch("club-basketball", person => person.state == st.toBaskeClub && person.isAnime(AnimStates.Kick));
        Catch("club-karate", person => person.state == st.toKarateClub && person.isAnime(AnimStates.Kick2));
        Catch("club-game", person => person.state == st.toGameClub && person.isSitdown, new(1.5f, 2, -2.5f));

        play.RunUntilTime(22, 30);
        Catch("asleep", person => person.InPlay && person.isAnime(AnimStates.Sleep), new(1, 1.9f, 1.6f), lookAhead: -0.6f);
    }

    /// <summary>
    /// Waits for someone to be doing the thing, then photographs them from an offset in their own axes. A crowd that the day
    /// may not gather can name a smaller scene, and why, to settle for after a quarter of the wait.
    /// </summary>
    void Catch(string name, Func<Character, bool> isDoingIt, Vector3? offset = null, Character? subject = null, float lookAhead = 0.5f,
        (string Why, Func<Character, bool> IsDoingIt)? orElse = null)
    {
        const float Wait = 120;
        double settleFrom = play.Game.Time.Elapsed + Wait / 4;
        bool settled = false;
        Character? Doer() => play.Main.chcc.Find(person => person != null && isDoingIt(person));
        Character? Settled() => orElse is { } lesser && play.Game.Time.Elapsed >= settleFrom
            ? play.Main.chcc.Find(person => person != null && lesser.IsDoingIt(person)) : null;
        if (!play.RunUntil(() => Doer() != null || (settled = Settled() != null), Wait))
            throw new TimeoutException($"Nobody was seen at \"{name}\"");
        if (settled && Doer() == null)
        {
            Report.Progress($"\"{name}\": {orElse!.Value.Why}, so it shows a smaller scene");
            isDoingIt = orElse.Value.IsDoingIt;
        }
        subject ??= Doer()!;
        var target = subject.Position + Vector3.Up + subject.Forward * lookAhead;
        photographer.Snap(play, name, SettledView(subject, offset ?? new(2.2f, 1.9f, 2.8f), target), target);
    }

    /// <summary>
    /// A clear view, held for the frames that the people in it take to be posed and in full detail. They walk on meanwhile,
    /// and one who came up before the lens sends it to a view chosen afresh, a few times at most.
    /// </summary>
    Vector3 SettledView(Character subject, Vector3 offset, Vector3 target)
    {
        const int Looks = 4, SettleFrames = 12;
        var spot = ClearView(subject, offset, target);
        for (int look = 1; ; look++)
        {
            float clear = MathF.Min(NearestHeadBeforeTheLens(spot, target, subject), ClearAhead);
            using (new Tripod(play, spot, target))
                play.Step(SettleFrames);
            if (look == Looks || NearestHeadBeforeTheLens(spot, target, subject) >= clear)
                return spot;
            spot = ClearView(subject, offset, target);
        }
    }

    void TalkPanel()
    {
        play.PutPlayer(play.Find("/WayPoint/SpawnP").Position + new Vector3(4, 0, 9), yaw: 60);
        var friend = play.Meet(9);
        play.Press(PadButton.A);
        play.Run(0.5f);
        photographer.Snap(play, "talk-panel");
        play.Press(PadButton.Y);
        play.Run(0.7f);
        photographer.Snap(play, "praise", friend.Position + friend.Rotation.Turn(new(2, 1.5f, 1.2f)), friend.Position + Vector3.Up * 1.3f);
        Peck(friend);
        friend.Order(st.gotoGate);
    }

    void Peck(Character friend)
    {
        play.Run(3);
        play.Meet(friend.no);
        play.Player.StartRoutine(play.Player.kiss(friend.no));
        play.Player.clearMurderNo(Main.playerNo);
        play.Run(0.8f);
        Catch("peck", person => person.isAnime(AnimStates.Kiss), new(2, 1.5f, 0.2f), lookAhead: 0.2f);
        play.RunUntil(() => !friend.freeze, 10);
    }

    /// <summary>
    /// The wanted viewpoint, swung round the subject, brought nearer or farther and raised, until no wall is in the way and
    /// nobody stands so close before the lens that a head fills the picture or is cut by its edge; in a crowd, the spot whose
    /// nearest head in view is farthest.
    /// </summary>
    Vector3 ClearView(Character subject, Vector3 offset, Vector3 target)
    {
        var head = subject.Position + Vector3.Up * 1.5f;
        var spots = (from raise in new[] { 0f, 0.7f }
                     from reach in new[] { 1f, 0.8f, 1.25f }
                     from eighth in Enumerable.Range(0, 8)
                     select subject.Position + (Euler.Yaw(-45 * eighth) * subject.Rotation).Turn(offset * reach) + Vector3.Up * raise)
            .Where(spot => !play.Scene.Physics.IsBlocked(head, spot) && !InsideSomeone(spot, subject)).ToList();
        if (spots.Count == 0)
            return head + subject.Forward;
        var scored = spots.Select(spot => (Spot: spot, Nearest: NearestHeadBeforeTheLens(spot, target, subject))).ToList();
        return scored.FirstOrDefault(each => each.Nearest >= ClearAhead, scored.MaxBy(each => each.Nearest)).Spot;
    }

    const float ClearAhead = 2.4f;

    // People are not in the physics scene, so a spot in a queue would put the lens in a classmate's head.
    bool InsideSomeone(Vector3 spot, Character subject) => play.Main.chcc.Any(person => person != null && person != subject
        && spot.Y > person.Position.Y - 0.2f && spot.Y < person.Position.Y + 2.1f
        && Vector2.Distance(new(spot.X, spot.Z), new(person.Position.X, person.Position.Z)) < 0.5f);

    /// <summary>How far in front of the lens the nearest head stands that is in the picture or just past its edge.</summary>
    float NearestHeadBeforeTheLens(Vector3 spot, Vector3 target, Character subject)
    {
        const float HeadSize = 0.45f;
        var look = Quaternion.Inverse(Euler.Look(target - spot));
        float spread = MathF.Tan(30f * MathEx.DegToRad);
        float nearest = float.PositiveInfinity;
        foreach (var person in play.Main.chcc)
        {
            if (person == null || person == subject || !person.Owner.IsActive || !person.playerHead.Exists())
                continue;
            var seen = look.Turn(person.playerHead.Position - spot);
            if (seen.Z > 0f && MathF.Abs(seen.Y) < seen.Z * spread + HeadSize && MathF.Abs(seen.X) < seen.Z * spread * 16f / 9f + HeadSize)
                nearest = MathF.Min(nearest, seen.Z);
        }
        return nearest;
    }
}
