namespace Velmora;

// Telling the player, on the title screen, what of the saves could not be read and where it was kept.
public sealed partial class Main
{
    /// <summary>The title screen's text for news of the saves.</summary>
    public const string NoticePath = $"{Panel.Title}/Notice";

    static readonly Line FileUnreadable = Words(
        "存档文件无法读取，游戏从头开始。\n原文件已另存为 {0}",
        "No se pudo leer el archivo de partidas,\ny el juego empieza de cero.\nEl archivo se ha guardado como {0}");

    static readonly Line FileDamaged = Words(
        "存档文件已损坏，能读的都已载入。\n原文件已另存为 {0}",
        "El archivo de partidas estaba dañado;\nse ha cargado lo legible.\nEl archivo se ha guardado como {0}");

    static readonly Line FileStuck = Words(
        "存档文件无法读取，也无法移开：\n这次什么都不会保存。",
        "No se pudo leer ni apartar\nel archivo de partidas:\nesta vez no se guardará nada.");

    static readonly Line RecordsDamaged = Words(
        "有些存档数据无法读取：{0}。\n能读的都已载入，其余恢复默认。", "No se pudo leer: {0}.\nLo demás se ha cargado.");

    static readonly Line SlotUnreadable = Words("存档{0}无法读取，没有载入。", "La partida {0} no se pudo leer\ny no se ha cargado.");

    static readonly Line SlotMended = Words(
        "存档{0}已损坏：只载入了能读的部分。", "La partida {0} estaba dañada:\nsolo se ha cargado lo legible.");

    static readonly Line CopyKept = Words("\n损坏的数据已另存为 {0}", "\nHay una copia de lo dañado en {0}");

    static readonly Line CopyLost = Words("\n损坏的数据未能另存。", "\nNo se pudo guardar una copia de lo dañado.");

    static readonly Line ListSeparator = Words("、", ", ");

    static readonly Line OtherRecords = Words("其他数据", "otros datos");

    static readonly Dictionary<string, Line> RecordNames = new()
    {
        [SettingsKey] = Words("设置", "los ajustes"),
        [MissionsKey] = Words("任务", "las misiones"),
        [SlotKey(1)] = Words("存档1", "la partida 1"),
        [SlotKey(2)] = Words("存档2", "la partida 2"),
    };

    /// <summary>Reads both slots once at the start, so that damage in them is told before the player saves over them.</summary>
    void CheckSavedSlots()
    {
        for (int slot = 1; slot <= 2; slot++)
            SaveData.GetClass(SlotKey(slot), new user());
    }

    /// <summary>Tells once in each launch what of the saves could not be read.</summary>
    void TellOfDamagedSaves()
    {
        var told = Game.Shared<LaunchStore>();
        if (told.DamageTold)
            return;
        told.DamageTold = true;
        if (SavesNotice() is { Length: > 0 } notice)
            Write(NoticePath, notice);
    }

    string SavesNotice()
    {
        var preferences = Game.Preferences;
        var names = SaveData.DamagedKeys.Select(key => RecordNames.GetValueOrDefault(key, OtherRecords)).ToList();
        if (SaveData.FoundUnnamedDamage)
            names.Add(OtherRecords);
        if (preferences.IsStuck)
            return Pick(FileStuck);
        if (names.Count > 0)
            return Fill(RecordsDamaged, string.Join(Pick(ListSeparator), names.Distinct().Select(Pick))) + WhereTheCopyIs();
        if (preferences.SetAsidePlace is { } place)
            return Fill(preferences.SalvagedSome ? FileDamaged : FileUnreadable, System.IO.Path.GetFileName(place));
        return "";
    }

    /// <summary>Says so on the title screen when a slot could not be read at all, which is then not loaded.</summary>
    bool RefuseUnreadableSlot(int no)
    {
        if (SaveData.StateOf(SlotKey(no)) != RecordState.Lost)
            return false;
        Write(NoticePath, Fill(SlotUnreadable, no) + WhereTheCopyIs());
        return true;
    }

    /// <summary>The message of a load: a slot read in part says so, in place of the usual one.</summary>
    string? LoadedMessage(int no) =>
        SaveData.StateOf(SlotKey(no)) == RecordState.Mended ? Fill(SlotMended, no) + WhereTheCopyIs()
        : English ? Pick(GameLoaded)
        : null;

    string WhereTheCopyIs() => SaveData.CopyPlace is { } place ? Fill(CopyKept, System.IO.Path.GetFileName(place)) : Pick(CopyLost);
}
