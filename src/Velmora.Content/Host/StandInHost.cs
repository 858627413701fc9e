namespace Velmora.Content;

/// <summary>
/// The host for a computer that has none. A plain card stands in for a video and then pays out, and every registration is
/// answered so that nothing of the game is hidden.
/// </summary>
public sealed class StandInHost : IHost
{
    const string Keep = "0";

    static readonly Line AdNotice = Words("广告位", "Espacio publicitario");

    /// <summary>The requests that only a real host could carry out, and the notice that is shown instead.</summary>
    static readonly Dictionary<string, Line> Notices = new()
    {
        [HostMethods.NativeAd] = AdNotice,
        [HostMethods.AdPanel] = AdNotice,
        [HostMethods.MoreGame] = Words("暂无更多游戏", "No hay más juegos"),
        [HostMethods.Policy] = Words("存档只保存在这台设备上", "Tus partidas solo se guardan en este equipo"),
        [HostMethods.CleanPackageData] = Words("删除数据文件夹即可清除存档", "Borra la carpeta de datos para empezar de cero"),
    };

    public void Call(Game game, string method, IReadOnlyList<string> arguments)
    {
        if (method == HostMethods.GameExit)
            game.Quit();
        else if (method == HostMethods.RewardedVideo)
            HostScreen.Of(game).PlayVideo();
        else if (Notices.TryGetValue(method, out var notice))
            HostScreen.Of(game).ShowNotice(notice);
        else if (arguments is [string objectName, string operation, _])
            HostScreen.Of(game).After(0f, () => HostLink.Answer(game, objectName, operation, AnswerTo(game, method)));
    }

    static string AnswerTo(Game game, string registration) => registration switch
    {
        HostMethods.SetGameName => "Velmora",
        HostMethods.SetEmail => game.Launch.Setting(MailboxLabel.DomainSetting) is null ? HostLink.Hide : "support",
        _ => Keep,
    };
}
