namespace Velmora;

/// <summary>
/// The application that the game runs inside. It is handed in as a service of the launch; the game also runs without one.
/// </summary>
public interface IHost
{
    /// <summary>Takes a request and returns at once. Any answer comes later, through <see cref="HostLink.Answer"/>.</summary>
    void Call(Game game, string method, IReadOnlyList<string> arguments);
}

/// <summary>A component that the host can address by its object's name.</summary>
public interface IHostListener
{
    void Receive(string operation, string value);
}
