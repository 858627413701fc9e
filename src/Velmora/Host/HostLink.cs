namespace Velmora;

/// <summary>Carries requests to the host and its answers back into the scene.</summary>
public static class HostLink
{
    /// <summary>The host's answer for "leave this out".</summary>
    public const string Hide = "-1";

    /// <summary>Sends a request; false when there is no host or it failed. The game goes on either way.</summary>
    public static bool Send(Game game, string method, params string[] arguments)
    {
        try
        {
            var host = game.Service<IHost>();
            host?.Call(game, method, arguments);
            return host is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Calls an operation on the active object of this name, if there is one.</summary>
    public static void Answer(Game game, string objectName, string operation, string value = "")
    {
        foreach (var listener in game.Scene.Find(objectName)?.Components.OfType<IHostListener>().ToList() ?? [])
            listener.Receive(operation, value);
    }
}
