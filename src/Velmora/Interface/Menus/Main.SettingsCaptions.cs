/*
 * Turns the current settings into the captions on the buttons, and puts the shadow and quality
 * settings into effect. setButton is the one entry point: it runs through OptionCaptions, asks
 * each entry for its value and hands that to WriteOption. It rewrites everything on each call, so
 * code that changes a setting need only call it afterwards. The chat room and body captions, which
 * are built elsewhere, are refreshed in the same pass.
 */
namespace Velmora;

// The captions that show the options' values, and the two options that are applied along with them.
public sealed partial class Main
{
    const int HighQuality = 2;
    const int MiddleQuality = 1;
    const int LowQualityWidth = 1024;
    const float FinePhysicsStep = 0.03f;
    const float CoarsePhysicsStep = 0.04f;

    static readonly Line OnWord = Words("开", "sí");
    static readonly Line OffWord = Words("关", "no");
    static readonly Line MutedWord = Words("静音", "no");
    static readonly Line GameSpeedCaption = Words("系统速度:{0}", "Velocidad: {0}");
    static readonly Line ManualCaption = Words("手动模式", "Modo manual");
    static readonly Line AutopilotCaption = Words("自动模式", "Modo automático");
    /// <summary>
    /// Indexed by the quality setting, so the order must match the constants: 0 low, 1 middle, 2
    /// high.
    /// </summary>
    static readonly Line[] QualityWords = [Words("低", "baja"), Words("中", "media"), Words("高", "alta")];

    /// <summary>Each option's caption, and the value that fills its gap. Without a value the caption stays as it is.</summary>
    static readonly (SettingsButton Button, Line Caption, Func<Main, object?> Value)[] OptionCaptions =
    [
        (SettingsButton.MusicVolume, Words("BGM:{0}", "Música: {0}"), main => main.VolumeWord(main.env1.vol1)),
        (SettingsButton.EffectsVolume, Words("音效:{0}", "Efectos: {0}"), main => main.VolumeWord(main.env1.vol2)),
        (SettingsButton.RightStickAxes, Words("右边\n轴 {0}", "Stick derecho\nejes {0}"),
            main => main.axis switch { 0 => "3,4", 1 => "3,5", _ => "4,5" }),
        (SettingsButton.SplitScreen, Words("VR {0}", "VR: {0}"), main => main.vr != 0),
        (SettingsButton.Blood, Words("血量 {0}", "Sangre: {0}"), main => main.BloodOk),
        (SettingsButton.Stains, Words("血液凝块 {0}", "Manchas: {0}"), main => main.env1.BloodOK2),
        (SettingsButton.Cat, Words("猫 {0}", "Gato: {0}"), main => main.isCat >= 1),
        (SettingsButton.ChatButton, Words("聊天 {0}", "Chat: {0}"), main => main.env1.chatOnOff),
        (SettingsButton.Zombies, Words("无生气 {0}/h", "Zombis: {0}/h"), main => main.ZombieSpawn),
        (SettingsButton.CameraSpeed, Words("相机旋转\n速度 = {0:0.0}", "Giro de cámara\nvelocidad = {0:0.0}"),
            main => main.English ? main.env1.cameraSpeed : null),
        (SettingsButton.FirstPerson, Words("第一人称\n查看方式 {0}", "Primera\npersona: {0}"), main => main.env1.Fps),
        (SettingsButton.AutoTalk, new("自动语音 {0}", "我来告诉你", "Me hablan: {0}"), main => main.env1.autoTalk),
        (SettingsButton.AutoCamera, Words("自动拍照 {0}", "Cámara\nautomática: {0}"), main => main.env1.autoCam),
        (SettingsButton.Shadows, Words("阴影 {0}", "Sombras: {0}"), main => main.env1.shadow),
        (SettingsButton.Quality, Words("{0}\n质量", "Calidad\n{0}"),
            main => main.Pick(QualityWords[Math.Clamp(main.env1.quality, 0, HighQuality)])),
        (SettingsButton.Guards, Words("警察 {0}人", "Policías: {0}"), main => main.env1.polMax),
        (SettingsButton.Ghosts, Words("幽 {0}人", "Fantasmas: {0}"), main => main.env1.ghostMax),
        (SettingsButton.Outlines, Words("大纲 {0}", "Contornos: {0}"), main => main.env1.outline),
    ];

    /// <summary>Writes every caption that shows a setting, and applies the shadow and quality options.</summary>
    public void setButton()
    {
        // Repeated on every call, so the HUD button follows the flag as soon as the setting
        // changes.
        ButtonOf(Panel.Hud, HudButton.Chat)?.ActiveSelf = env1.chatOnOff;
        foreach (var (button, caption, value) in OptionCaptions)
            WriteOption(button, caption, value(this));
        WriteOnButton(Panel.Settings, SettingsButton.Autopilot, Pick(Auto ? AutopilotCaption : ManualCaption));
        Write($"{Panel.Settings}/Speed", Fill(GameSpeedCaption, speed4));
        ApplyShadows();
        ApplyQuality();
        WriteChatCaptions();
        WriteOnButton(Panel.Title, TitleButton.Body, BodyCaption);
    }

    void WriteOnButton(string panel, Enum button, string text) => Write($"{panel}/{Panel.ButtonName(button)}/Text", text);

    void WriteOption(SettingsButton button, Line caption, object? value)
    {
        // An on-off option also lights or darkens its lamp. The word then takes the place of the
        // bool, so Blood set to true reads "Sangre: sí" in Spanish.
        if (value is bool on)
        {
            ButtonOf(Panel.Settings, button)?.Get<OptionLamp>()?.Show(on);
            value = Pick(on ? OnWord : OffWord);
        }
        // A null value leaves the text that the button already has, as happens with a volume of
        // 0.5, for which VolumeWord has no word.
        if (value is not null)
            WriteOnButton(Panel.Settings, button, Fill(caption, value));
    }

    /// <summary>
    /// The match is exact, so a volume gets a word only if it equals one of these four constants.
    /// </summary>
    string? VolumeWord(float volume) =>
        volume switch { 0f => Pick(MutedWord), 1f => "100%", 0.7f => "70%", 0.3f => "30%", _ => null };

    void ApplyShadows()
    {
        // The shadow object's renderer and the sun's real shadows take turns: switching one on
        // switches the other off.
        shadow.Get<Renderer>()?.Enabled = !env1.shadow;
        sun.CastsShadows = env1.shadow;
    }

    void ApplyQuality()
    {
        // Middle and low differ only in the log line here; both get the coarse step and the width
        // limit.
        bool high = env1.quality == HighQuality;
        Log.Info(high ? "high" : env1.quality == MiddleQuality ? "middle" : "low");
        // A step of 0.03 means about 33 physics steps a second, and 0.04 means 25.
        Time.PhysicsStep = high ? FinePhysicsStep : CoarsePhysicsStep;
        // int.MaxValue amounts to no limit on the width.
        Game.Screen.MaxPictureWidth = high ? int.MaxValue : LowQualityWidth;
    }
}
