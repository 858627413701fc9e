namespace Velmora;

/// <summary>What A can do on the talk panel, with the pieces of the prompt that offers it.</summary>
/// <param name="Head">The first lines; {0} is the name of the item in the player's hand.</param>
/// <param name="Information">The L button's part, which leads up to the partner's number.</param>
/// <param name="Regard">The label of the partner's regard for the player.</param>
sealed record TalkOffer(Line Head, Line Information, Line Regard)
{
    static readonly Line UsualInformation = new(" (L)信息.\n#", "(L)情報\n#", "(L)Info.\n#");
    static readonly Line UsualRegard = new("\nEval for you:", "\nあなたへの感情:", "\nEval for you:");

    public static readonly TalkOffer Sell = new(
        new(
            "会話中 (X)跳过\n (Y)赞扬 (B)降低\n(A)卖  ",
            "会話中 (X)Skip\n (Y)ほめる (B)けなす\n(A)を売る ",
            "hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Vender "),
        UsualInformation with { Chinese = "(L)信息.\n#" },
        UsualRegard with { Chinese = "\n为您服务:" });

    public static readonly TalkOffer Give = new(
        new(
            "会話中 (X)跳过\n (Y)赞扬 (B)降低\n(A)给  ",
            "会話中 (X)Skip\n (Y)ほめる (B)けなす\n(A){0}を渡す ",
            "hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Dar {0} "),
        UsualInformation with { Chinese = "(L)Info.\n#" },
        UsualRegard);

    public static readonly TalkOffer Kiss = new(
        new(
            "会話中 (X)跳过\n (Y)赞扬 (B)降低\n (A)亲",
            "会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)キス ",
            "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Kiss"),
        UsualInformation with { Chinese = " (L)Info.\n#" },
        UsualRegard);

    public static readonly TalkOffer Confess = new(
        new(
            "会話中 (X)跳过\n (Y)表扬 (B)降低\n (A)询问",
            "会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)告白 ",
            "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Para salir"),
        UsualInformation,
        UsualRegard);

    public static readonly TalkOffer ExchangeContacts = new(
        new(
            "会話中 (X)跳过\n (Y)表扬 (B)降低\n (A)获取SNS ",
            "会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)SNS交換 ",
            "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)GetSNS "),
        UsualInformation,
        UsualRegard);

    public static readonly TalkOffer Nothing = new(
        new(
            "会話中 (X)跳过\n (Y)表扬 (B)降低\n ",
            "会話中 (X)Skip\n (Y)ほめる (B)けなす\n ",
            "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n "),
        UsualInformation with { Spanish = " (L)Info.\n#" },
        UsualRegard);
}
