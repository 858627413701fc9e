/*
 * Checks when balloons, floating points, messages and marks appear, how long they last and where
 * they sit in the picture. Timing tests run the game between calls and read the text. Placement
 * tests stand people in the lane, aim the camera, let the layout settle and turn texts and bodies
 * into screen rectangles, which must lie inside the picture and not overlap. ExtentIn measures a
 * text, while FaceOf, HeadOf, ChestOf and ScreenRectOf measure people and marks. Screen Y grows
 * upwards, and sizes in metres are converted to pixels at the depth of the person concerned.
 */
namespace Velmora.Tests;

public sealed class SpeechTests : LaneTest
{
    [Fact]
    public void The_players_balloon_lasts_eight_seconds_and_does_not_repeat_itself()
    {
        var player = Player;
        player.showTalkText("one");
        Play.Run(7.5f);
        Assert.Equal("one", player.fukidasi!.Text);
        Play.Run(1f);
        // By 8.5 seconds the balloon has run out, and the same words straight after it are
        // refused, so the text stays empty.
        player.showTalkText("one");
        Assert.Equal("", player.fukidasi.Text);

        // A different line in between lifts the refusal, and the first line is accepted again.
        player.showTalkText("two");
        player.showTalkText("one");

        Assert.Equal("one", player.fukidasi.Text);
    }

    [Fact]
    public void A_message_shown_again_stays_for_another_eleven_seconds()
    {
        var player = Player;
        player.showMessage("news");
        Play.Run(6f);
        player.showMessage("news");
        // This is 16.5 seconds after the first call and 10.5 after the second, so the text is only
        // still there if the second call restarted the clock. One more second passes the limit of
        // 11.
        Play.Run(10.5f);
        Assert.Equal("news", player.gameMessage.Text);
        Play.Run(1f);
        Assert.Equal("", player.gameMessage.Text);
    }

    [Theory]
    [InlineData(2f, 1)]
    [InlineData(4f, 0)]
    public void Points_float_up_one_at_a_time_and_only_near_the_camera(float east, int expected)
    {
        var girl = Lane.Stand(10, east);
        Play.Run(4f);

        girl.pointText("+1", Colour.White);
        // The second text is asked for in the same moment and does not appear at once, so the near
        // case counts one, not two.
        girl.pointText("+2", Colour.White);

        Assert.Equal(expected, Play.Scene.All<point>().Count);
    }

    [Fact]
    public void A_floating_text_whose_show_is_over_is_shown_again_for_the_next_one_with_its_words_and_place_and_nothing_made_anew()
    {
        var (girl, friend) = (Lane.Stand(10, 0f), Lane.Stand(11, 2f));
        Play.Run(4f);
        girl.pointText("+1", Colour.White);
        Play.Step();
        var first = Assert.Single(Play.Scene.All<point>());
        Play.Run(4f);
        // A finished text is switched off instead of destroyed, which is what lets the next one
        // reuse it.
        Assert.False(first.Owner.IsActive);

        // Only the call itself lies between the two readings, so the game's own steps do not count
        // towards the allocation.
        long before = GC.GetAllocatedBytesForCurrentThread();
        friend.pointText("-2", Colour.Red);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Play.Step(2);

        // Read through the old object on purpose: the new words and colour must have landed on it,
        // and the scene must still hold just one.
        var label = first.Owner.GetInChildren<WorldText>()!;
        Assert.Equal((true, "-2", Colour.Red), (first.Owner.IsActive, label.Text, label.Colour));
        Assert.Single(Play.Scene.All<point>());
        // It comes from the new speaker's chest, as a new text would, not from where the last one had risen to.
        Assert.InRange(Vector3.Distance(first.Position.Flat(), friend.playerHead.Position.Flat()), 0f, 0.4f);
        Assert.InRange(first.Position.Y - friend.playerHead.Position.Y, -0.75f, -0.25f);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Points_from_one_person_or_two_side_by_side_stack_up_instead_of_printing_over_one_another()
    {
        var (girl, friend) = (Lane.Stand(10, 2f), Lane.Stand(11, 2f, north: 0.4f));
        Play.Run(4f);

        girl.pointText("+13", Colour.White);
        friend.pointText("#3", Colour.Yellow);
        // The pause lets the first text of each person start rising before a third joins them.
        Play.Run(0.4f);
        girl.pointText("+5", Colour.White);
        Play.Step(2);

        var eye = Play.Scene.Stage.MainCamera!;
        var seen = Play.Scene.All<point>().Select(text => text.Owner.GetInChildren<WorldText>()!.ExtentIn(eye, Play.Game.Assets.Font)!.Value)
            .ToArray();
        Assert.Equal(3, seen.Length);
        // Each rectangle is compared only with those after it, which covers each pair once: 0 with
        // 1, 0 with 2, and 1 with 2.
        Assert.All(seen.Index(), each => Assert.DoesNotContain(seen.Skip(each.Index + 1), other => other.Overlaps(each.Item)));
    }

    [Fact]
    public void Balloons_of_people_side_by_side_float_at_different_heights()
    {
        Character[] row = [Lane.Stand(10, 3f), Lane.Stand(11, 3f, north: 0.6f), Lane.Stand(12, 3f, north: 1.2f)];
        foreach (var person in row)
            person.showTalkText("我需要赶紧去商店");
        Play.Run(0.5f);

        var heights = row.Select(person => person.Baloon!.Position.Y).ToArray();
        // Neighbours are 0.6 apart, too close for such a line at one height. Only neighbours are
        // compared, so the two outer balloons may share a height.
        Assert.True(MathF.Abs(heights[0] - heights[1]) > 0.2f, string.Join(" ", heights));
        Assert.True(MathF.Abs(heights[1] - heights[2]) > 0.2f, string.Join(" ", heights));
    }

    [Fact]
    public void Balloons_of_people_in_line_with_the_camera_do_not_cover_each_other()
    {
        // The three stand behind one another as seen along the lane, with a small sidestep, so
        // their balloons would meet in the picture although they are 2 apart.
        Character[] line = [Lane.Stand(10, 2f, north: 0.2f), Lane.Stand(11, 4f, north: -0.2f), Lane.Stand(12, 6f)];
        foreach (var person in line)
            person.showTalkText("我需要赶紧去商店");
        Play.Run(0.5f);

        var eye = Play.Scene.Stage.MainCamera!;
        var seen = line.Select(person => person.fukidasi!.ExtentIn(eye, Play.Game.Assets.Font)!.Value).ToArray();
        // Zipping the list with itself shifted by one pairs the first with the second and the
        // second with the third.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second), $"{pair}"));
    }

    [Theory]
    [InlineData(2.9f)]
    [InlineData(-2.9f)]
    public void A_balloon_by_the_edge_of_the_picture_moves_in_to_show_whole(float north)
    {
        var girl = Lane.Stand(10, 0f, north);
        girl.showTalkText("我需要赶紧去商店买东西");
        Play.Run(0.5f);

        // Short of the edge, which would look as if it cut the plate.
        var eye = Play.Scene.Stage.MainCamera!;
        var seen = girl.fukidasi!.ExtentIn(eye, Play.Game.Assets.Font);
        Assert.True(seen is { } whole && Inside(whole, eye.PixelRect.Grown(-1f)), $"{seen} in {eye.PixelRect}");
    }

    [Fact]
    public void A_balloon_rises_clear_of_a_nearer_face()
    {
        var (near, far) = (Lane.Stand(10, -1f, north: 0.1f), Lane.Stand(11, 2f));
        // The low camera looks slightly upwards, which brings the head of the nearer person up to
        // where the far balloon would float.
        Lane.WatchFrom(QuietLane.Spot(-3f) + Vector3.Up * 1.2f, QuietLane.Spot(7f) + Vector3.Up * 2.2f);
        far.showTalkText("我需要赶紧去商店");
        Play.Run(0.5f);

        var eye = Play.Scene.Stage.MainCamera!;
        var balloon = far.fukidasi!.ExtentIn(eye, Play.Game.Assets.Font)!.Value;
        var head = eye.WorldToScreen(near.playerHead.Position);
        // A point 0.12 above the head along the camera's own up direction gives the reach in
        // pixels, so the face box shrinks with distance as the face does.
        float reach = eye.WorldToScreen(near.playerHead.Position + eye.Owner.Up * 0.12f).Y - head.Y;
        var face = Rect.Around(new Vector2(head.X, head.Y), new Vector2(reach * 2f));
        Assert.False(balloon.Overlaps(face), $"{balloon} over {face}");
    }

    [Fact]
    public void A_balloon_is_hidden_while_a_wall_or_an_umbrella_stands_between_it_and_the_eye()
    {
        var girl = Lane.Stand(10, 4f);
        girl.showTalkText("我需要赶紧去商店");
        Play.Run(0.5f);
        Assert.True(girl.Fukidasi!.IsActive);

        // The wall stands at 2, between the girl at 4 and the camera near the start of the lane.
        var wall = Lane.AddWall(QuietLane.Spot(2f) + Vector3.Up * 2f, new Vector3(0.2f, 4f, 4f));
        Play.Run(0.5f);
        Assert.False(girl.Fukidasi.IsActive);
        wall.Destroy();
        // The balloon has to come back by itself once the wall is gone, without being spoken
        // again.
        Play.Run(1f);
        Assert.True(girl.Fukidasi.IsActive);

        // From above, the canopy of her umbrella hides what she says under it.
        Main.whether = 1;
        Lane.WatchFrom(QuietLane.Spot(3.5f) + Vector3.Up * 5f, QuietLane.Spot(4f) + Vector3.Up * 1.5f);
        Play.Run(1f);
        // Confirms that the umbrella did open, since otherwise the hidden balloon would have some
        // other cause.
        Assert.True(girl.kasa.Exists());
        Assert.False(girl.Fukidasi.IsActive);
    }

    [Fact]
    public void A_crowd_talking_at_once_keeps_every_balloon_whole_in_the_picture_and_clear_of_faces_other_balloons_and_the_buttons()
    {
        string[] lines = ["你好", "我需要赶紧去商店", "我要这个。", "我开动了!"];
        // Rows of five: the whole quotient by five sets the distance and the remainder the side.
        // Person 7 is in row 1 and column 2, which gives 3.1 east and 0 north. A yaw of 270 turns
        // them towards the camera.
        var crowd = Enumerable.Range(0, 20).Select(i => Lane.Stand(9 + i, 2f + i / 5 * 1.1f, -1.6f + i % 5 * 0.8f, yaw: 270f)).ToList();
        Lane.WatchFrom(QuietLane.Spot(-1f) + Vector3.Up * 1.7f, QuietLane.Spot(6f) + Vector3.Up * 1.9f);
        foreach (var (i, person) in crowd.Index())
            person.showTalkText(lines[i % lines.Length]);
        Play.Run(0.5f);

        var eye = Play.Scene.Stage.MainCamera!;
        // Balloons that found no room are hidden and left out here; the rules below apply to those
        // that show.
        var shown = crowd.Where(person => person.Fukidasi!.IsActive)
            .Select(person => (person, Seen: person.fukidasi!.ExtentIn(eye, Play.Game.Assets.Font)!.Value)).ToList();
        // Buttons without an object in the scene, or switched off at the moment, take no room and
        // are skipped.
        var buttons = Enum.GetValues<HudButton>().Select(button => Play.Scene.Find($"/Canvas/Game/{Panel.ButtonName(button)}"))
            .Where(button => button is { IsActive: true }).Select(button => button!.Get<Widget>()!.Bounds).ToList();
        // When space runs out, the person nearest the eye must be among those heard.
        Assert.Contains(crowd.MinBy(person => Vector3.Distance(person.Position, eye.Position))!, shown.Select(each => each.person));
        // A lower bound keeps the test from passing by hiding nearly everyone.
        Assert.True(shown.Count >= 6, $"only {shown.Count} of 20 show");
        Assert.NotEmpty(buttons);
        foreach (var (person, seen) in shown)
        {
            Assert.Equal(lines[crowd.IndexOf(person) % lines.Length], person.fukidasi!.Text);
            Assert.True(Inside(seen, eye.PixelRect), $"{seen} in {eye.PixelRect}");
            Assert.DoesNotContain(shown, other => other.person != person && other.Seen.Overlaps(seen));
            // The player counts as a face to keep clear of, too. The speaker's own face is left
            // out of the comparison.
            Assert.DoesNotContain(crowd.Append(Player), other => other != person && FaceOf(other, eye).Overlaps(seen));
            Assert.DoesNotContain(buttons, button => button.Overlaps(seen));
        }
    }

    [Fact]
    public void A_crowd_greeting_as_one_shows_its_words_over_the_nearest_few_and_leaves_the_other_faces_in_view()
    {
        // Three rows of five again, spread wider: person 7 stands at 4.2 east and 0 north.
        var crowd = Enumerable.Range(0, 15).Select(i => Lane.Stand(9 + i, 3f + i / 5 * 1.2f, -3f + i % 5 * 1.5f, yaw: 270f)).ToList();
        var announcer = Lane.Stand(30, 1.5f, 2f, yaw: 270f);
        Lane.WatchFrom(QuietLane.Spot(-1f) + Vector3.Up * 2.5f, QuietLane.Spot(6f) + Vector3.Up * 1f);
        Play.Run(0.5f);
        // The announcer says something different, so the limit on the shared words must not
        // silence this balloon.
        announcer.showTalkText("我们将开始全校会议");
        crowd.ForEach(person => person.showTalkText("你好"));
        Play.Run(0.5f);

        var eye = Play.Scene.Stage.MainCamera!;
        var greeting = crowd.Where(person => person.Fukidasi!.IsActive).ToList();
        Assert.Contains(crowd.MinBy(person => Vector3.Distance(person.Position, eye.Position))!, greeting);
        // Fifteen people say the same words together, yet at most four balloons may show them.
        Assert.InRange(greeting.Count, 1, 4);
        // Hidden balloons keep their text; only their display is held back.
        Assert.All(crowd, person => Assert.Equal("你好", person.fukidasi!.Text));
        Assert.True(announcer.Fukidasi!.IsActive);

        // Said again later, by one at a time, the same words are no chorus.
        Play.Run(3f);
        // Chosen from the front row among those who were left out of the chorus, so that showing
        // now is a real change.
        var late = crowd.Take(5).First(person => !greeting.Contains(person));
        // A different line goes first because the words just said would otherwise count as a
        // repeat.
        late.showTalkText("我们");
        late.showTalkText("你好");
        Play.Run(0.5f);
        Assert.True(late.Fukidasi!.IsActive);
    }

    [Fact]
    public void A_balloon_behind_someone_nearer_the_eye_shows_whole_or_not_at_all()
    {
        var (near, far) = (Lane.Stand(10, 3f), Lane.Stand(11, 6f));
        Lane.WatchFrom(QuietLane.Spot(0f) + Vector3.Up * 0.8f, QuietLane.Spot(10f) + Vector3.Up * 2f);
        far.showTalkText("我需要赶紧去商店");
        Play.Run(0.5f);

        var eye = Play.Scene.Stage.MainCamera!;
        var (feet, crown) = (eye.WorldToScreen(near.Position), eye.WorldToScreen(near.playerHead.Position + Vector3.Up * 0.22f));
        // The distance in pixels between the feet and a point one metre to the side is the scale
        // at that depth; 0.27 of it is half the body's width.
        float half = 0.27f * (eye.WorldToScreen(near.Position + eye.Owner.Right).X - feet.X);
        var body = new Rect(feet.X - half, feet.Y, 2f * half, crown.Y - feet.Y);
        // A hidden balloon gives null, which satisfies the check below: not showing is an accepted
        // outcome, showing half covered is not.
        var seen = far.Fukidasi!.IsActive ? far.fukidasi!.ExtentIn(eye, Play.Game.Assets.Font) : null;
        Assert.False(seen is { } balloon && balloon.Overlaps(body), $"{seen} over {body}");
    }

    [Fact]
    public void A_floating_text_rises_over_heads_and_covers_no_face()
    {
        var (girl, friend) = (Lane.Stand(10, 2f), Lane.Stand(11, 2.6f, yaw: 270f));
        // The view is from the side, across the lane, and the two stand 0.6 apart, so a text over
        // one can easily drift over the face of the other.
        Lane.WatchFrom(QuietLane.Spot(2.3f, -3f) + Vector3.Up * 1.6f, QuietLane.Spot(2.3f) + Vector3.Up * 1.3f);
        Play.Run(1f);
        girl.pointText("#20 任务完成", Colour.Yellow);
        friend.pointText("+10评价", Colour.White);

        var eye = Play.Scene.Stage.MainCamera!;
        for (int look = 0; look < 10; look++)
        {
            Play.Run(0.25f);
            // A floating text is told from a balloon by its parent, which carries a point
            // component.
            foreach (var text in Play.Scene.All<WorldText>().Where(text => text.Owner.Parent?.Get<point>() != null && text.IsLive))
            {
                var seen = text.ExtentIn(eye, Play.Game.Assets.Font)!.Value;
                Assert.DoesNotContain(new[] { girl, friend }, person => FaceOf(person, eye).Overlaps(seen));
            }
        }
    }

    /// <summary>
    /// The cases bring the camera close and vary its height, so that the rising text meets the top
    /// edge of the picture.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.8f)]
    [InlineData(2f, 1.1f)]
    [InlineData(1.6f, 0.4f)]
    public void A_floating_text_near_the_top_of_the_picture_is_drawn_whole_rim_and_all(float distance, float aimedAt)
    {
        var girl = Lane.Stand(10, 2f, yaw: 270f);
        Lane.WatchFrom(QuietLane.Spot(2f, -distance) + Vector3.Up * aimedAt, QuietLane.Spot(2f) + Vector3.Up * aimedAt);
        Play.Run(0.5f);
        girl.pointText("#1 任务完成", Colour.Yellow);

        var eye = Play.Scene.Stage.MainCamera!;
        // Twelve looks 0.2 apart follow the text for 2.4 seconds of its rise.
        for (int look = 0; look < 12; look++)
        {
            Play.Run(0.2f);
            foreach (var text in Play.Scene.All<WorldText>().Where(text => text.Owner.Parent?.Get<point>() != null && text.IsLive))
            {
                var seen = text.ExtentIn(eye, Play.Game.Assets.Font)!.Value;
                // Within the rounding of a point carried to the world and back.
                Assert.True(Inside(seen, eye.PixelRect.Grown(0.1f)), $"{seen} in {eye.PixelRect} after {look}");
            }
        }
    }

    [Theory]
    [InlineData(0f, 2.2f, 0.3f)]
    [InlineData(35f, 1.8f, 0.2f)]
    [InlineData(-50f, 2.6f, 0.6f)]
    public void Near_the_camera_texts_and_marks_keep_clear_of_every_head_and_chest(float round, float distance, float rise)
    {
        var (girl, friend) = (Lane.Stand(10, 2f, north: -0.25f), Lane.Stand(11, 2f, north: 0.25f));
        // The girl stands a quarter of a metre south of the middle of the lane, so the shift puts
        // the aim midway between the two friends, halfway from hips to head.
        var middle = Vector3.Lerp(girl.playerHipmaster.Position, girl.playerHead.Position, 0.5f) + Vector3.Forward * 0.25f;
        // At zero round the camera is straight in front of them; the other cases swing it to
        // either side.
        var from = middle + Euler.Yaw(90f + round).Turn(new(0, rise, 1)) * distance;
        Lane.WatchFrom(from, middle);
        Play.Run(0.5f);
        girl.pointText("+8评价", Colour.White);
        friend.pointText("#3 任务完成", Colour.Yellow);
        friend.ShowMark(Mark.Smile);
        girl.showTalkText("你很可爱");

        var eye = Play.Scene.Stage.MainCamera!;
        var font = Play.Game.Assets.Font;
        int smiles = 0;
        for (int look = 0; look < 8; look++)
        {
            Play.Run(0.2f);
            var shown = FloatingTextsIn(eye).ToList();
            // Both texts must be up at each look, so neither can keep clear of the bodies by
            // vanishing.
            Assert.Equal(2, shown.Count);
            // The balloon and the mark join the list only while they show, and then obey the same
            // rules as the texts.
            if (girl.Fukidasi!.IsActive)
                shown.Add(girl.fukidasi!.ExtentIn(eye, font)!.Value);
            if (friend.SmileImage is MeshRenderer { Enabled: true, Mesh: { } mark } smile)
            {
                shown.Add(ScreenRectOf(mark.Bounds, smile.Owner.WorldMatrix, eye));
                smiles++;
            }
            foreach (var seen in shown)
            {
                Assert.True(Inside(seen, eye.PixelRect.Grown(0.1f)), $"{seen} in {eye.PixelRect} after {look}");
                // Each item is tested against both people, its own speaker included.
                foreach (var person in new[] { girl, friend })
                {
                    Assert.False(seen.Overlaps(HeadOf(person, eye)), $"{seen} over the head {HeadOf(person, eye)} after {look}");
                    Assert.False(seen.Overlaps(ChestOf(person, eye)), $"{seen} over the chest {ChestOf(person, eye)} after {look}");
                }
            }
        }
        // These two checks make sure that the balloon and the mark were really shown and not just
        // absent from the comparisons.
        Assert.True(girl.Fukidasi!.IsActive);
        Assert.True(smiles > 0);
    }

    [Fact]
    public void The_mark_and_the_floating_text_of_someone_beside_the_camera_are_not_dragged_into_the_picture()
    {
        // The second person is only half a metre ahead but 1.2 to the side, which puts the head
        // outside the picture.
        var (girl, aside) = (Lane.Stand(10, 4f), Lane.Stand(11, 0.5f, north: 1.2f));
        Lane.WatchFrom(QuietLane.Spot(0f) + Vector3.Up * 1.5f, QuietLane.Spot(10f) + Vector3.Up * 1.5f);
        aside.ShowMark(Mark.Smile);
        aside.pointText("+8评价", Colour.White);
        girl.pointText("+5评价", Colour.White);
        Play.Run(0.5f);

        var eye = Play.Scene.Stage.MainCamera!;
        // The pattern only names the projected point; the condition that counts is that the head
        // lies outside the picture.
        Assert.True(eye.WorldToScreen(aside.playerHead.Position) is var head && !eye.PixelRect.Contains(new Vector2(head.X, head.Y)));
        Assert.True(aside.SmileImage!.Enabled);
        // The mark stays near its owner's head in the world instead of being pulled to where the
        // camera could see it.
        Assert.InRange(Vector3.Distance(aside.SmileImage.Owner.Position, aside.playerHead.Position), 0f, 0.7f);
        // Two texts were asked for, and the single one in play means that the person aside got
        // none.
        Assert.Single(FloatingTextsIn(eye));
    }

    [Fact]
    public void The_mark_of_someone_walking_out_past_the_edge_of_the_picture_shows_whole_or_not_at_all()
    {
        var girl = Lane.Stand(10, 4f);
        Lane.WatchFrom(0f);
        girl.ShowMark(Mark.Smile);
        var eye = Play.Scene.Stage.MainCamera!;
        int whole = 0;
        // The girl is moved sideways in steps of five centimetres, so the mark is examined as it
        // reaches the edge of the picture and passes it.
        for (float north = 3.2f; north < 5f; north += 0.05f)
        {
            girl.Owner.SetPose(QuietLane.Spot(4f, north), girl.Rotation);
            Play.Step(2);
            // The mark's own renderer stays enabled throughout, so a mark that would be cut is
            // hidden by not being live, which the next line skips.
            Assert.True(girl.SmileImage!.Enabled);
            if (girl.SmileImage is not MeshRenderer { IsLive: true, Mesh: { } mark } smile)
                continue;
            var seen = ScreenRectOf(mark.Bounds, smile.Owner.WorldMatrix, eye);
            Assert.True(Inside(seen, eye.PixelRect.Grown(0.5f)), $"{seen} in {eye.PixelRect} at {north:0.00} m");
            whole++;
        }
        // Guards against a mark that stays hidden the whole way and so is never measured.
        Assert.True(whole > 0);
    }

    [Fact]
    public void Seen_from_straight_above_a_balloon_keeps_clear_of_every_body_its_speakers_own_included()
    {
        var (girl, friend) = (Lane.Stand(10, 2f), Lane.Stand(11, 2f, 0.6f));
        // The camera hangs 4.5 above the pair and a little to one side, so a balloon over a head
        // falls on the body in the picture unless it is moved away.
        Lane.WatchFrom(QuietLane.Spot(2f, 0.3f) + Vector3.Up * 4.5f + Vector3.Right * 0.3f, QuietLane.Spot(2f, 0.3f));
        friend.showTalkText("我不饿.");
        Play.Run(0.5f);

        var eye = Play.Scene.Stage.MainCamera!;
        // Here the balloon must show; hiding it is no way out.
        Assert.True(friend.Fukidasi!.IsActive);
        var seen = friend.fukidasi!.ExtentIn(eye, Play.Game.Assets.Font)!.Value;
        Assert.True(Inside(seen, eye.PixelRect), $"{seen} in {eye.PixelRect}");
        foreach (var person in new[] { girl, friend })
        {
            // From above, the body is a disc round the head as wide as the shoulders.
            var head = eye.WorldToScreen(person.playerHead.Position);
            float shoulders = 0.27f * (eye.WorldToScreen(person.playerHead.Position + eye.Owner.Right).X - head.X);
            var body = Rect.Around(new Vector2(head.X, head.Y), new Vector2(2f * shoulders));
            Assert.False(seen.Overlaps(body), $"{seen} over {body}");
        }
    }

    [Theory]
    [InlineData(Posture.Kneeling)]
    [InlineData(Posture.LegsOut)]
    public void The_balloon_of_someone_kneeling_or_sitting_on_the_ground_stays_over_the_head(int posture)
    {
        // B steps through the postures, so it is pressed until the wanted one comes up, with a
        // pause for each change. Eight presses are the limit, and the check after the loop fails
        // if the posture was never reached.
        for (int press = 0; press < 8 && Player.sitType != posture; press++)
        {
            Play.Press(PadButton.B);
            Play.Run(0.6f);
        }
        Assert.Equal(posture, Player.sitType);
        Lane.WatchFrom(Player.Position + Player.Forward * 3f + Vector3.Up * 1.5f, Player.Position + Vector3.Up * 0.8f);
        Player.showTalkText("你好");
        Play.Run(0.3f);

        Assert.True(Player.Fukidasi!.IsActive);
        // The height is measured from the head bone and not from the ground, so a balloon left at
        // standing height is caught.
        Assert.InRange(Player.Baloon!.Position.Y - Player.playerHead.Position.Y, 0.1f, 0.6f);
    }

    /// <summary>The face in the picture, the height of a head bone's reach above and below it, and as wide.</summary>
    static Rect FaceOf(Character person, Camera eye)
    {
        var head = eye.WorldToScreen(person.playerHead.Position);
        // Going up along the camera and not along the world keeps the reach true when the view is
        // tilted.
        float reach = eye.WorldToScreen(person.playerHead.Position + eye.Owner.Up * 0.15f).Y - head.Y;
        return Rect.Around(new Vector2(head.X, head.Y), new Vector2(reach * 2f));
    }

    /// <summary>
    /// Gives the screen rectangles of the floating texts that are live now, leaving out balloons.
    /// It is evaluated anew on each enumeration, so it has to be read again after time has passed.
    /// </summary>
    internal static IEnumerable<Rect> FloatingTextsIn(Camera eye) =>
        eye.Scene.All<WorldText>().Where(text => text.Owner.Parent?.Get<point>() != null && text.IsLive)
            .Select(text => text.ExtentIn(eye, eye.Game.Assets.Font)!.Value);

    /// <summary>The skull and its hair, from the neck up, a little narrower than any hair style.</summary>
    static Rect HeadOf(Character person, Camera eye) => Across(person.playerHead.Position + Vector3.Up * 0.03f,
        person.playerHead.Position + Vector3.Up * 0.22f, 0.12f, eye);

    /// <summary>The shoulders and chest, from the waist to the neck.</summary>
    static Rect ChestOf(Character person, Camera eye) => Across(person.playerHipmaster.Position + Vector3.Up * 0.1f,
        person.playerHead.Position - Vector3.Up * 0.03f, 0.16f, eye);

    /// <summary>
    /// Boxes a stretch of the body between two world points, widened by halfWidth metres to each
    /// side. HeadOf and ChestOf differ only in the points and the width they pass.
    /// </summary>
    static Rect Across(Vector3 low, Vector3 high, float halfWidth, Camera eye)
    {
        var (bottom, top) = (eye.WorldToScreen(low), eye.WorldToScreen(high));
        // One metre to the camera's right of the upper point gives the pixels per metre there, and
        // the absolute value keeps the width positive.
        float half = halfWidth * MathF.Abs(eye.WorldToScreen(high + eye.Owner.Right).X - top.X);
        // Taking the outer of both ends covers someone who leans. With ends at 300 and 320 and a
        // half width of 20, the box runs from 280 to 340.
        var (left, right) = (MathF.Min(bottom.X, top.X) - half, MathF.Max(bottom.X, top.X) + half);
        return new Rect(left, MathF.Min(bottom.Y, top.Y), right - left, MathF.Abs(top.Y - bottom.Y));
    }

    /// <summary>
    /// Projects the corners of a box and returns the smallest upright rectangle around them, so a
    /// turned mark is measured with its full spread.
    /// </summary>
    static Rect ScreenRectOf(Bounds bounds, Matrix4x4 world, Camera eye)
    {
        // Starting from the infinities lets the first corner set both limits.
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the counter choose between minimum and maximum for X, Y and Z.
            // Corner 5, binary 101, takes the largest X, the smallest Y and the largest Z.
            var at = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var seen = eye.WorldToScreen(Vector3.Transform(at, world));
            (min, max) = (Vector2.Min(min, new(seen.X, seen.Y)), Vector2.Max(max, new(seen.X, seen.Y)));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Touching an edge counts as inside; callers who want slack or a margin grow or shrink the
    /// picture first.
    /// </summary>
    internal static bool Inside(Rect rect, Rect picture) =>
        rect.X >= picture.X && rect.Right <= picture.Right && rect.Y >= picture.Y && rect.Top <= picture.Top;

    /// <summary>
    /// Slot 17 is the eighteenth person and in the third group of eight, hence class 3 and number
    /// 18. True selects the English wording, since the argument goes straight into Main.English.
    /// </summary>
    [Theory]
    [InlineData(17, true, "\n(Class3 #18)")]
    [InlineData(17, false, "(3組#18)")]
    [InlineData(53, false, "(6組担任)")]
    [InlineData(57, true, "\n(crowd)")]
    public void The_head_label_says_who_someone_is(int slot, bool chinese, string expected)
    {
        Main.English = chinese;
        Player.UpdateStatusName(slot);
        Assert.Equal(expected, Play.Person(slot).StatusText!.Text);
    }

    /// <summary>
    /// The same expectations hold for two kinds of helplessness: a sleeper who has gone limp, and
    /// someone awake but frozen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_balloon_of_a_sleeper_or_of_someone_held_fast_stays_by_the_head_and_faces_the_camera(bool asleep)
    {
        var person = Lane.Stand(9, 2f);
        Play.Step(2);
        (person.sleep, person.sleepTimer, person.freeze) = (asleep, 60f, !asleep);
        if (asleep)
            person.GoLimp();

        // The camera moves to the east side of the person, so a balloon that had stopped turning
        // would be caught facing the wrong way.
        Lane.WatchFrom(6f);
        Play.Run(3f);

        Assert.InRange(person.Baloon!.Position.Y - person.playerHead.Position.Y, 0.1f, 0.6f);
        // The balloon's forward must point west, away from the camera, within about 25 degrees.
        Assert.True(Vector3.Dot(person.Baloon.Forward, -Vector3.Right) > 0.9f);
    }
}
