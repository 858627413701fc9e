/*
 * Lines up five people in one game and photographs them near and far, then again with the outline
 * and blood flags set, and last photographs the player after six blood flushes. The pictures build
 * on one another, so their order matters.
 */
namespace Velmora.Playtest;

/// <summary>What the director puts on people: arm bands, outlines and stains, and the plainer bodies at a distance.</summary>
sealed class MarksTour : ITour
{
    public void Take(Photographer photographer)
    {
        using var play = Playthrough.NewGame();
        var (main, spot) = (play.Main, Layout.SchoolGate + Vector3.Right * -34f);
        play.Run(45f);
        foreach (var (place, slot) in new[] { 43, 28, 33, main.leaders[(int)Club.Swimming], main.nurseNo }.Index())
        {
            var person = play.Person(slot);
            person.Order(st.idle);
            // Place runs from 0 to 4, so taking 2 off centres the row on the spot, from -1.6 to
            // 1.6.
            person.Owner.SetPose(spot + Vector3.Forward * (place - 2) * 0.8f, Euler.Yaw(120f));
            (person.isGoal, person.timer2) = (true, 99f);
        }
        var chest = spot + Vector3.Up * 1.1f;
        photographer.Snap(play, "arm-bands", chest + Vector3.Right * 2.4f, chest, settleFrames: 20);
        // From 12 away, 14 degrees still takes in about 2.9 of height, so distant people fill the
        // picture.
        photographer.Snap(play, "middle-distance", chest + Vector3.Right * 12f, chest, 14f);

        main.env1.outline = main.env1.BloodOK2 = main.BloodOk = true;
        main.setOutline();
        photographer.Snap(play, "outlines", chest + Vector3.Right * 2.4f, chest);

        play.PutPlayer(spot + Vector3.Right * 3f, 90f);
        for (int hit = 0; hit < 6; hit++)
        {
            play.Run(0.4f);
            main.getBloodFlush(default, null);
        }
        photographer.Snap(play, "stains", chest + Vector3.Right * 4.3f, chest + Vector3.Right * 3f);
    }
}
