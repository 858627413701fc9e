namespace Velmora;

/// <summary>Registers with the host, whose answer can run the scene's host events and hide the generated characters.</summary>
public sealed class HostEventBridge : Component, IHostListener
{
    public string TestValue = HostLink.Hide;

    /// <summary>The host has asked that characters who start from now on stay hidden.</summary>
    public bool noShowCh;

    public static HostEventBridge Ins(Scene scene) => MyHelper.Create<HostEventBridge>(scene);

    public void Register() => SetHostEvent(Owner.Name, nameof(hostSetEvent), TestValue);

    public void SetHostEvent(string objectName, string operation, string testValue) =>
        ShowAD(HostMethods.SetHostEvent, objectName, operation, testValue);

    public void ShowAD(string ADName, params string[] arguments) => HostLink.Send(Game, ADName, arguments);

    /// <summary>The host's answer to the registration.</summary>
    public void hostSetEvent(string value)
    {
        if (!value.Contains(HostLink.Hide))
            return;
        Log.Info("执行所有的事件");
        foreach (var button in Scene.All<HostEventButton>().FindAll(each => each.Owner.IsActive))
            button.UEInveke();
        noShowCh = true;
    }

    void IHostListener.Receive(string operation, string value)
    {
        if (operation == nameof(hostSetEvent))
            hostSetEvent(value);
    }

    // Not on every enabling: being carried into the next scene is no reason to register again.
    protected override void OnCreate() => Register();
}
