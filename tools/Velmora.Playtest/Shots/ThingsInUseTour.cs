using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>Things and animals in the running game: eaten, pushed, sheltered under, sat at and swimming.</summary>
public sealed class ThingsInUseTour : ITour
{
    static readonly (string Item, string? Trigger)[] Uses =
        [(ItemName.Cola, Triggers.Eat), (ItemName.Cake, Triggers.Eat), (ItemName.Axe, Triggers.Swing), (ItemName.Cart, null)];

    public void Take(Photographer photographer)
    {
        using var play = Playthrough.NewGame();
        var player = play.Player;
        play.Main.speed4 = 7;
        play.RunUntilTime(8, 22);
        (play.Main.speed4, play.Main.speed3) = (1, 0);
        play.Run(3);
        Close(play.Person(5).myDesk!, "desk", new(1.5f, 1.3f, 0.7f), 0.6f);

        foreach (var (name, clip) in Uses)
        {
            play.PutPlayer(Playthrough.OpenLane + PosesTour.ClearOfTrees, 90);
            player.itemEquipRightHand(player.holdItem = play.Scene.Instantiate(name));
            player.isItemHave = Item.CodeOf(name);
            if (clip is not null)
                player.anim!.Trigger(clip);
            play.Run(clip == Triggers.Eat ? 1.6f : 0.4f);
            // A pushed cart reaches well ahead of her, so it is seen from further off and more from the side.
            if (name == ItemName.Cart)
                Close(player.Owner, name, new(2.9f, 1.8f, 1.3f), 0.55f);
            else
                Close(player.Owner, name, new(1.5f, 1.4f, 1.1f), 1.05f);
            player.itemDelete();
            play.Run(6);
        }

        player.pointText("+10", Colour.Yellow);
        play.Main.whether = 1;
        play.Run(1);
        Close(player.Owner, "umbrella", new(-1.4f, 1.3f, 1.9f), 1.15f);
        play.Main.whether = 0;

        Animals(play, Close);

        void Close(SceneObject subject, string name, Vector3 offset, float height) => photographer.Snap(
            play, name, subject.Position + Euler.Yaw(subject.Angles.Y).Turn(offset), subject.Position + Vector3.Up * height);
    }

    static void Animals(Playthrough play, Action<SceneObject, string, Vector3, float> close)
    {
        play.Main.isCat = 1;
        var pet = play.Find("/cat");
        play.RunUntil(() => pet.Get<Animator>()!.State().Is(cat.Walk), 30);
        // The cat keeps at its owner's heels, so it is seen from the side away from her.
        var (left, right) = (new Vector3(-0.6f, 0.6f, 0.9f), new Vector3(0.6f, 0.6f, 0.9f));
        float Nearness(Vector3 offset) => -Vector3.Distance(pet.Position + Euler.Yaw(pet.Angles.Y).Turn(offset), play.Player.Position);
        close(pet, "cat", Nearness(left) < Nearness(right) ? left : right, 0.2f);
        // The goat roams its paddock and is often by the fence, so it is brought to the middle, away from the lens.
        var goat = play.Find("/goat");
        goat.Position = Layout.Paddock.Centre.WithY(goat.Position.Y);
        play.Run(0.5f);
        close(goat, "goat", new(1.6f, 1, 1), 0.5f);
        play.RunUntil(() => goat.Get<Animator>()!.State() is { Name: Goat.GrazeClip, Progress: > 1 }, 400);
        goat.Position = Layout.Paddock.Centre.WithY(goat.Position.Y);
        play.Step();
        close(goat, "goat-grazing", new(1.6f, 1, 1), 0.5f);
        close(play.Find("/Shark"), "shark", new(2.5f, 2.6f, 1), 0);
    }
}
