namespace Velmora;

/// <summary>A widget that asks the host, each time it is enabled, whether to show and with what text.</summary>
/// <param name="request">The host method it registers with.</param>
/// <param name="answer">The operation that the host answers with.</param>
public abstract class HostedWidget(string request, string answer) : Component, IHostListener
{
    public string TestValue = HostLink.Hide;

    public void Receive(string operation, string value)
    {
        if (operation != answer)
            return;
        if (value == HostLink.Hide)
        {
            Log.Info($"隐藏{Owner.Name}");
            Owner.ActiveSelf = false;
        }
        else
        {
            Show(value);
        }
    }

    protected override void OnEnable() => HostLink.Send(Game, request, Owner.Name, answer, TestValue);

    protected virtual void Show(string value) { }
}

/// <summary>The game's name, as the host gives it.</summary>
public sealed class GameName() : HostedWidget(HostMethods.SetGameName, nameof(setEmail))
{
    /// <summary>Shows the name; the text on the same object unless the scene names another.</summary>
    public UiText? EmailNum;

    public void setEmail(string value) => Receive(nameof(setEmail), value);

    protected override void Show(string value) => (EmailNum ?? Owner.Get<UiText>())?.Text = value;
}

/// <summary>The address of the customer service: the host's mailbox at the publisher's mail domain.</summary>
public sealed class MailboxLabel() : HostedWidget(HostMethods.SetEmail, "setEmail")
{
    /// <summary>The setting that holds what follows the mailbox's name, such as "@example.com".</summary>
    public const string DomainSetting = "VELMORA_MAIL_DOMAIN";

    protected override void Show(string value) => Owner.Get<UiText>()?.Text = $"客服邮箱：{value}{Game.Launch.Setting(DomainSetting)}";
}

/// <summary>The button for closing one's account.</summary>
public sealed class DeregisterButton() : HostedWidget(HostMethods.SetZhuXiao, "setZhuXiao");

/// <summary>Asks the host for the publisher's other games.</summary>
public sealed class MoreGamesButton() : HostedWidget(HostMethods.SetMoreGame, "setMoreGame")
{
    protected override void OnCreate() => Owner.Get<UiButton>()!.Clicked += () => HostLink.Send(Game, HostMethods.MoreGame);
}

/// <summary>Asks the host for the privacy policy.</summary>
public sealed class PolicyButton() : HostedWidget(HostMethods.SetPolicy, "setPolicy")
{
    protected override void OnCreate() => Owner.Get<UiButton>()!.Clicked += () => HostLink.Send(Game, HostMethods.Policy);
}
