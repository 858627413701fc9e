/*
 * Holds two word lists as constant text and cuts them into arrays on request, one array per
 * spelling. A caller passes one of the lists to a public method, which hands it to the shared
 * splitter with the side of the equals sign it wants. Both spellings come from the same pairs in
 * the same order, so one index finds the same name in either array. Nothing is cached or shared:
 * each call splits the text again and returns a new array.
 */
namespace Velmora;

/// <summary>Everyone's names, each as script=romanised. The cast and the saves refer to them by position: keep the order.</summary>
static class Names
{
    /// <summary>
    /// A name's position is its place in reading order, counted from 0 across the rows: あい is 0,
    /// あいり is 5 and あおい, which opens the second row, is 6. The rows themselves mean nothing. The
    /// list runs in kana order, but a new name must go at the very end even if it belongs higher
    /// up, because an insertion shifts every later position and a stored number would then name
    /// someone else.
    /// </summary>
    public const string Given = """
        あい=Ai あいこ=Aiko あいか=Aika あいな=Aina あいみ=Aimi あいり=Airi
        あおい=Aoi あおば=Aoba あかね=Akane あかり=Akari あき=Aki あきこ=Akiko
        あきな=Akina あきほ=Akiho あけみ=Akemi あさこ=Asako あさひ=Asahi あさみ=Asami
        あすか=Asuka あすみ=Asumi あずさ=Azusa あつこ=Atsuko あまね=Amane あみ=Ami
        あや=Aya あやか=Ayaka あやこ=Ayako あやね=Ayane あやの=Ayano あやめ=Ayame
        あゆ=Ayu あゆみ=Ayumi ありさ=Arisa あんな=Anna あんり=Anri いおり=Iori
        いくこ=Ikuko いくみ=Ikumi いずみ=Izumi いちか=Ichika いと=Ito いぶき=Ibuki
        いろは=Iroha うた=Uta うみ=Umi えいこ=Eiko えつこ=Etsuko えま=Ema
        えみ=Emi えみこ=Emiko えり=Eri えりか=Erika えりな=Erina おとは=Otoha
        かえで=Kaede かおり=Kaori かおる=Kaoru かずこ=Kazuko かずは=Kazuha かずみ=Kazumi
        かすみ=Kasumi かな=Kana かなえ=Kanae かなこ=Kanako かのん=Kanon かほ=Kaho
        かよ=Kayo かりん=Karin きみこ=Kimiko きよみ=Kiyomi くみこ=Kumiko くるみ=Kurumi
        けいこ=Keiko ここね=Kokone こころ=Kokoro こずえ=Kozue ことね=Kotone ことみ=Kotomi
        このみ=Konomi こはる=Koharu さえ=Sae さおり=Saori さき=Saki さくら=Sakura
        さちこ=Sachiko さつき=Satsuki さとみ=Satomi さなえ=Sanae さやか=Sayaka さゆり=Sayuri
        しおり=Shiori しずか=Shizuka しのぶ=Shinobu しほ=Shiho すず=Suzu すみれ=Sumire
        せいこ=Seiko たまき=Tamaki ちあき=Chiaki ちえ=Chie ちなつ=Chinatsu ちひろ=Chihiro
        つばき=Tsubaki ともか=Tomoka ともえ=Tomoe ともこ=Tomoko ともみ=Tomomi ともよ=Tomoyo
        とわ=Towa なお=Nao なおこ=Naoko なおみ=Naomi なぎ=Nagi なぎさ=Nagisa
        なごみ=Nagomi なずな=Nazuna なつ=Natsu なつき=Natsuki なつこ=Natsuko なつの=Natsuno
        なつみ=Natsumi なつめ=Natsume なな=Nana ななえ=Nanae ななこ=Nanako ななせ=Nanase
        ななみ=Nanami なほ=Naho なみ=Nami なるみ=Narumi にいな=Niina にちか=Nichika
        ねね=Nene のあ=Noa のぞみ=Nozomi のどか=Nodoka のの=Nono ののか=Nonoka
        のぶこ=Nobuko のりか=Norika のりこ=Noriko はすみ=Hasumi はつね=Hatsune はつみ=Hatsumi
        はづき=Hazuki はな=Hana はなえ=Hanae はなこ=Hanako はる=Haru はるか=Haruka
        はるこ=Haruko はるな=Haruna はるの=Haruno はるひ=Haruhi はるみ=Harumi ひかり=Hikari
        ひかる=Hikaru ひさこ=Hisako ひでみ=Hidemi ひとみ=Hitomi ひな=Hina ひなこ=Hinako
        ひなた=Hinata ひなの=Hinano ひまり=Himari ひめか=Himeka ひより=Hiyori ひろこ=Hiroko
        ひろみ=Hiromi ふうか=Fuuka ふみ=Fumi ふみか=Fumika ふみこ=Fumiko ふゆか=Fuyuka
        ふゆみ=Fuyumi べにこ=Beniko ほたる=Hotaru ほなみ=Honami ほのか=Honoka まい=Mai
        まいか=Maika まいこ=Maiko まお=Mao まき=Maki まこ=Mako まさこ=Masako
        まさみ=Masami ましろ=Mashiro ますみ=Masumi まちこ=Machiko まどか=Madoka まな=Mana
        まなみ=Manami まひろ=Mahiro まほ=Maho まみ=Mami まや=Maya まゆ=Mayu
        まゆみ=Mayumi まり=Mari まりか=Marika まりこ=Mariko まりな=Marina みお=Mio
        みか=Mika みき=Miki みく=Miku みさ=Misa みさき=Misaki みすず=Misuzu
        みずき=Mizuki みずほ=Mizuho みちる=Michiru みつき=Mitsuki みどり=Midori みなみ=Minami
        みのり=Minori みはる=Miharu みほ=Miho みやび=Miyabi みゆき=Miyuki みらい=Mirai
        むつみ=Mutsumi めい=Mei めぐみ=Megumi もえ=Moe もみじ=Momiji ももか=Momoka
        やすこ=Yasuko やよい=Yayoi ゆい=Yui ゆうこ=Yuuko ゆかり=Yukari ゆき=Yuki
        ゆきの=Yukino ゆず=Yuzu ゆみ=Yumi ゆり=Yuri よしの=Yoshino りお=Rio
        りか=Rika りさ=Risa るり=Ruri れいか=Reika わかな=Wakana わかよ=Wakayo
        """;

    /// <summary>
    /// Positions here are counted separately from those of the given names, so 0 is 三上 and 6 is 上原.
    /// A long o is spelt "oh", which keeps 大野=Ohno apart from 小野=Ono once only the romanised half
    /// is shown. Correcting a spelling in place leaves the positions alone; removing a pair moves
    /// all that follow it down by one.
    /// </summary>
    public const string Family = """
        三上=Mikami 三好=Miyoshi 三宅=Miyake 三木=Miki 三浦=Miura 三輪=Miwa
        上原=Uehara 上村=Uemura 上田=Ueda 上野=Ueno 下田=Shimoda 中井=Nakai
        中原=Nakahara 中山=Nakayama 中島=Nakajima 中川=Nakagawa 中村=Nakamura 中西=Nakanishi
        中野=Nakano 丸山=Maruyama 久保=Kubo 井上=Inoue 今井=Imai 伊東=Itoh
        今村=Imamura 佐々木=Sasaki 佐久間=Sakuma 佐伯=Saeki 佐藤=Satoh 佐野=Sano
        児玉=Kodama 入江=Irie 八木=Yagi 内山=Uchiyama 内田=Uchida 内藤=Naitoh
        前川=Maekawa 前田=Maeda 加藤=Katoh 北原=Kitahara 北川=Kitagawa 北村=Kitamura
        北野=Kitano 千葉=Chiba 南=Minami 原=Hara 原口=Haraguchi 原田=Harada
        及川=Oikawa 古川=Furukawa 古田=Furuta 古賀=Koga 吉原=Yoshihara 吉岡=Yoshioka
        吉川=Yoshikawa 吉村=Yoshimura 吉田=Yoshida 吉野=Yoshino 向井=Mukai 和田=Wada
        土井=Doi 土屋=Tsuchiya 坂井=Sakai 坂口=Sakaguchi 坂本=Sakamoto 坂田=Sakata
        堀=Hori 堀内=Horiuchi 堀江=Horie 堤=Tsutsumi 塚本=Tsukamoto 塚田=Tsukada
        増田=Masuda 多田=Tada 大久保=Ohkubo 大塚=Ohtsuka 大山=Ohyama 大島=Ohshima
        大川=Ohkawa 大木=Ohki 大森=Ohmori 大橋=Ohhashi 大石=Ohishi 大竹=Ohtake
        大西=Ohnishi 大谷=Ohtani 大野=Ohno 天野=Amano 太田=Ohta 奥山=Okuyama
        奥村=Okumura 奥田=Okuda 宇野=Uno 安井=Yasui 安田=Yasuda 安藤=Andoh
        安達=Adachi 宮下=Miyashita 宮内=Miyauchi 宮崎=Miyazaki 宮川=Miyagawa 宮本=Miyamoto
        宮田=Miyata 富田=Tomita 寺田=Terada 小原=Obara 小山=Koyama 小川=Ogawa
        小松=Komatsu 小林=Kobayashi 小池=Koike 小沢=Ozawa 小泉=Koizumi 小西=Konishi
        小野=Ono 尾崎=Ozaki 山下=Yamashita 山中=Yamanaka 山内=Yamauchi 山岸=Yamagishi
        山崎=Yamazaki 山本=Yamamoto 山根=Yamane 山田=Yamada 岡=Oka 岡本=Okamoto
        岡村=Okamura 岡田=Okada 岡部=Okabe 岩井=Iwai 岩崎=Iwasaki 岩田=Iwata
        岸本=Kishimoto 島田=Shimada 川上=Kawakami 川口=Kawaguchi 川島=Kawashima 川村=Kawamura
        川田=Kawada 工藤=Kudoh 市川=Ichikawa 平井=Hirai 平山=Hirayama 平野=Hirano
        広瀬=Hirose 後藤=Gotoh 徳永=Tokunaga 成田=Narita 戸田=Toda 日高=Hidaka
        早川=Hayakawa 星=Hoshi 星野=Hoshino 服部=Hattori 望月=Mochizuki 木村=Kimura
        本田=Honda 本間=Honma 杉山=Sugiyama 杉本=Sugimoto 杉浦=Sugiura 村上=Murakami
        村山=Murayama 村松=Muramatsu 村田=Murata 東=Azuma 松下=Matsushita 松井=Matsui
        松原=Matsubara 松尾=Matsuo 松山=Matsuyama 松岡=Matsuoka 松本=Matsumoto 松村=Matsumura
        松永=Matsunaga 松浦=Matsuura 松田=Matsuda 林=Hayashi 柳=Yanagi 柴田=Shibata
        栗原=Kurihara 根本=Nemoto 桑原=Kuwahara 桜井=Sakurai 森=Mori 森下=Morishita
        森山=Moriyama 森本=Morimoto 森田=Morita 樋口=Higuchi 横井=Yokoi 横山=Yokoyama
        横田=Yokota 橋本=Hashimoto 武田=Takeda 武藤=Mutoh 水谷=Mizutani 水野=Mizuno
        永井=Nagai 永田=Nagata 江口=Eguchi 池田=Ikeda 沢田=Sawada 河合=Kawai
        河野=Kohno 泉=Izumi 浅井=Asai 浅野=Asano 浜田=Hamada 清水=Shimizu
        渋谷=Shibuya 渡辺=Watanabe 熊谷=Kumagai 片山=Katayama 片岡=Kataoka 牧野=Makino
        田中=Tanaka 田口=Taguchi 田島=Tajima 田村=Tamura 田辺=Tanabe 町田=Machida
        畠山=Hatakeyama 白井=Shirai 白石=Shiraishi 相沢=Aizawa 矢野=Yano 石井=Ishii
        石原=Ishihara 石川=Ishikawa 石橋=Ishibashi 石田=Ishida 神田=Kanda 神谷=Kamiya
        福井=Fukui 福島=Fukushima 福田=Fukuda 秋山=Akiyama 稲垣=Inagaki 竹内=Takeuchi
        篠原=Shinohara 米田=Yoneda 細川=Hosokawa 若林=Wakabayashi 荒木=Araki 菅原=Sugawara
        菅野=Kanno 菊池=Kikuchi 萩原=Hagiwara 落合=Ochiai 藤井=Fujii 藤原=Fujiwara
        藤岡=Fujioka 藤本=Fujimoto 藤田=Fujita 西=Nishi 西山=Nishiyama 西岡=Nishioka
        西川=Nishikawa 西村=Nishimura 西田=Nishida 谷=Tani 谷口=Taniguchi 豊田=Toyoda
        辻=Tsuji 近藤=Kondoh 遠藤=Endoh 野口=Noguchi 野村=Nomura 野田=Noda
        金子=Kaneko 金井=Kanai 鈴木=Suzuki 鎌田=Kamata 長島=Nagashima 長谷川=Hasegawa
        関=Seki 関口=Sekiguchi 阿部=Abe 青山=Aoyama 青木=Aoki 須藤=Sudoh
        飯島=Iijima 飯田=Iida 馬場=Baba 高井=Takai 高山=Takayama 高木=Takagi
        高松=Takamatsu 高橋=Takahashi 高瀬=Takase 高田=Takada 高野=Takano 鳥居=Torii
        鶴田=Tsuruta 鹿島=Kashima 麻生=Asoh 黒岩=Kuroiwa 黒川=Kurokawa 黒木=Kuroki
        黒沢=Kurosawa 黒田=Kuroda 齋藤=Saitoh
        """;

    /// <summary>
    /// Takes the half before the equals sign, so "三上=Mikami 三好=Miyoshi" gives 三上 and 三好. An entry
    /// without the sign would come back whole here and go unnoticed.
    /// </summary>
    public static string[] InScript(string names) => Column(names, 0);

    /// <summary>
    /// Takes the half after the equals sign, so the same two pairs give Mikami and Miyoshi. An
    /// entry without the sign has no second half, and the whole call fails with an index error.
    /// </summary>
    public static string[] Romanised(string names) => Column(names, 1);

    /// <summary>
    /// Splits at spaces and line ends first, then each pair at its equals sign; column is 0 or 1.
    /// Both line-end characters are listed because a raw string takes the line ends of its source
    /// file, and a stray carriage return would otherwise stick to the last name of a row. Dropping
    /// empty pieces lets doubled spaces or blank lines pass without moving any position. A name
    /// must therefore hold neither a space nor an equals sign: a space would make two entries, and
    /// anything after a second equals sign would be lost.
    /// </summary>
    static string[] Column(string names, int column) =>
        [.. names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(name => name.Split('=')[column])];
}
