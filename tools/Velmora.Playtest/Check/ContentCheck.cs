using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Playtest;

/// <summary>Holds what the rules ask for against what the content has.</summary>
public static class ContentCheck
{
    /// <summary>A web address, a path in the test scenes, and an object that the rules make themselves.</summary>
    static readonly string[] NotInTheScene = ["/getIp", "/Canvas/FPS", "/Fence2"];

    /// <summary>Reached only by the player, who may fly, ride or warp there.</summary>
    static readonly string[] PlayersOwnMarkers = ["Sea", "liftStart", "liftGoal"];

    static readonly string[] OtherGoals =
        ["/School/shop2", "/School/shopChair", "/School/Toilet/Toilet01", "/School/Toilet/Toilet02", "/School/Toilet/Toilet03"];

    static readonly Regex LockerName = new(@"^(locker|door)\d+$");

    public static IEnumerable<string> Missing(Playthrough play) =>
        [.. MissingPaths(play.Scene), .. MissingTemplates(play),
            .. MissingAnimations(play.Player.anim!.Graph), .. MissingSceneData(play.Main)];

    /// <summary>The markers, seats and lockers that nobody can walk to from the gate.</summary>
    public static IEnumerable<string> Unreachable(Playthrough play)
    {
        var scene = play.Scene;
        var path = new NavPath();
        return play.Find("/WayPoint").Children.Where(marker => !PlayersOwnMarkers.Contains(marker.Name))
            .Concat(play.Find("/Waypoint").Children)
            .Concat(scene.All<chair>().Select(seat => seat.Owner))
            .Concat(play.Find("/SCHOOL_ALL").Tree().Where(each => LockerName.IsMatch(each.Name)))
            .Concat(OtherGoals.Select(play.Find))
            .Distinct().Where(place => !IsReached(place.Position)).Select(place => place.Path);

        // Walkers aim for the nearest floor within 1.9 m, and count as there within 0.4 m of it.
        bool IsReached(Vector3 place) => scene.Navigation.Sample(place, 1.9f, out var floor)
            && scene.Navigation.Plan(Layout.SchoolGate, floor, path) && path.IsComplete && Vector3.Distance(path.Corners[^1], floor) < 0.4f;
    }

    public static IEnumerable<string> MissingGlyphs(Assets assets) =>
        Literals.Around(typeof(Main)).Concat(Literals.Around(typeof(GameContent))).Concat(assets.Names<string>().Select(assets.Get<string>))
            .SelectMany(text => text.EnumerateRunes()).Distinct()
            .Where(character => !Rune.IsControl(character) && !assets.Font.HasGlyph(character))
            .Select(character => $"{character} (U+{character.Value:X4})");

    /// <summary>A literal that starts with a slash is a whole path, or a piece from which the rules put one together.</summary>
    static IEnumerable<string> MissingPaths(Scene scene)
    {
        string[] paths = [.. scene.Roots.SelectMany(root => root.Tree()).Select(each => each.Path).Distinct()];
        return Literals.Around(typeof(Main))
            .Where(text => text is ['/', var first, ..] && char.IsAsciiLetter(first) && !NotInTheScene.Contains(text))
            .Where(text => !paths.Any(path => path.Contains(text, StringComparison.Ordinal)))
            .Select(text => $"path {text}");
    }

    /// <summary>Each template is also made once, so that one that cannot be built shows among the logged errors.</summary>
    static IEnumerable<string> MissingTemplates(Playthrough play)
    {
        var assets = play.Game.Assets;
        string[] known = [.. assets.Names<Template>()];
        foreach (string name in known)
            play.Scene.Instantiate(name, new Vector3(0f, 500f, 0f), Quaternion.Identity).ActiveSelf = false;
        return Literals.ConstantsOf(typeof(Templates))
            .Where(name =>
                !known.Any(each => each == name || (name[^1] == '/' && each.StartsWith(name)) || (name[0] == '_' && each.EndsWith(name))))
            .Concat(Main.hats.Select(hat => "hats/" + hat).Except(known))
            .Select(name => $"template {name}");
    }

    static IEnumerable<string> MissingAnimations(AnimationGraph graph) =>
    [
        .. new[] { typeof(Triggers), typeof(AnimBools), typeof(AnimFloats), typeof(AnimInts) }.SelectMany(Literals.ConstantsOf)
            .Where(name => !graph.HasParameter(name)).Select(name => $"animation parameter {name}"),
        .. Literals.ConstantsOf(typeof(AnimStates)).Where(name => !graph.HasState(name)).Select(name => $"animation state {name}"),
        .. Literals.ConstantsOf(typeof(AnimTransitions)).Where(name => !graph.HasTransition(name)).Select(name => $"transition {name}"),
    ];

    /// <summary>The sounds, templates, meshes, materials and skies that the scene hands to the controller.</summary>
    static IEnumerable<string> MissingSceneData(Main main)
    {
        Type[] kinds = [typeof(Sound), typeof(Template), typeof(Mesh), typeof(Material), typeof(Sky), typeof(Texture)];
        return typeof(Main).GetFields()
            .Where(field => kinds.Contains(field.FieldType.GetElementType() ?? field.FieldType)
                && field.GetValue(main) is null or Array { Length: 0 })
            .Select(field => $"Main.{field.Name}");
    }
}
