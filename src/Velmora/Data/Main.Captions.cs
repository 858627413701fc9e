/*
 * Writes the button and label texts of the settings and travel panels from tables that pair a
 * scene path with a caption. setupEnglish walks the tables, and WriteCaptions turns each
 * panel-relative path into a full one and translates its caption before WriteCaption sets the
 * label. Spanish comes from the flag and table held in MultiLang, so ChooseLanguage and
 * loadMultiLang must run first for it to appear.
 */
namespace Velmora;

public sealed partial class Main
{
    /// <summary>
    /// Paths are relative to the panel, as Button18/Text also occurs in the travel table. The
    /// wording doubles as the key for the Spanish lookup, line breaks included, so a reworded
    /// caption without a matching table entry shows untranslated.
    /// </summary>
    static readonly (string Path, Line Caption)[] SettingsCaptions =
    [
        ("Button1/Text", new("保存游戏1")),
        ("Button40/Text", new("保存游戏2")),
        ("Button6/Text", new("制服")),
        ("Button7/Text", new("发色")),
        ("Button8/Text", new("<< 发型")),
        ("Button9/Text", new("发型 >>")),
        ("Button10/Text", new("眼色")),
        ("Button11/Text", new("眼镜")),
        ("Button18/Text", new("返回游戏")),
        ("Button37/Text", new("血液凝块\n打开")),
        ("Button44/Text", new("全部\n生存")),
    ];

    static readonly (string Path, Line Caption)[] TravelCaptions =
    [
        ("Button18/Text", new("返回游戏")),
        ("Button2/Text", new("座位")),
        ("Button3/Text", new("网球场")),
        ("Button4/Text", new("屋顶")),
        ("Button5/Text", new("水池")),
        ("Button33/Text", new("空手道")),
        ("Button34/Text", new("穿衣室")),
        ("Button35/Text", new("教室")),
        ("Button24/Text", new("大门")),
        ("Button22/Text", new("商店")),
        ("Button32/Text", new("机房")),
        ("Button27/Text", new("房子")),
        ("Button41/Text", new("体育馆")),
        ("Button47/Text", new("咖啡厅")),
        ("Button48/Text", new("医务室")),
        ("Button56/Text", new("焚化炉")),
        ("Button28/Text", new("午餐时间")),
        ("Button29/Text", new("课外活动时间")),
        ("Button30/Text", new("课后")),
        ("Button19/Text", new("明天")),
        ("Text", new("移动位置")),
        ("Text (1)", new("移动时间")),
        ("Text (2)", new("天气")),
        ("Button50/Text", new("海")),
        ("Button51/Text", new("山")),
        ("Button52/Text", new("晴朗")),
        ("Button53/Text", new("雷雨")),
        ("Button54/Text", new("雨")),
        ("Button55/Text", new("太阳雨")),
    ];

    /// <summary>These read the same in every language.</summary>
    static readonly (string Path, string Text)[] FixedCaptions =
    [
        ("/Canvas/Kakunin/Text", "你确定吗?\n返回顶部菜单?"),
        ("/Canvas/SetupMenu/Button39/Text", "通话等待时间(30m)"),
        ("/Canvas/SetupMenu/Text (3)", "通过观看广告视频等待的时间(30m)"),
        ("/Canvas/SetupMenu/Text (5)", "更改位置或时间\n 移动到'移动菜单'"),
    ];

    /// <summary>Captions the settings and travel panels in the current language. The settings panel is left open.</summary>
    public void setupEnglish()
    {
        SetActive(canvas, "Move", true);
        SetActive(canvas, "SetupMenu", true);
        // These paths are already complete and the texts skip Translate, so the Spanish table
        // never touches them.
        foreach ((string path, string text) in FixedCaptions)
            WriteCaption(path, text);

        WriteCaptions("/Canvas/SetupMenu/", SettingsCaptions);
        WriteCaptions("/Canvas/Move/", TravelCaptions);
        SetActive(canvas, "Move", false);
    }

    /// <summary>
    /// The prefix must end in a slash: "/Canvas/Move/" and "Button2/Text" give
    /// "/Canvas/Move/Button2/Text".
    /// </summary>
    void WriteCaptions(string panel, (string Path, Line Caption)[] captions)
    {
        foreach ((string path, Line caption) in captions)
            WriteCaption(panel + path, Translate(caption));
    }

    void WriteCaption(string path, string text)
    {
        // A path that finds no object or no UiText is passed over silently, so a mistyped one just
        // leaves the old text showing.
        if (Scene.Find(path)?.Get<UiText>() is { } label)
            label.Text = text;
    }
}
