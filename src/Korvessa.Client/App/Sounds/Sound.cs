using System.Diagnostics.CodeAnalysis;
using Korvessa.Engine.Hosting;

namespace Korvessa.Client.App.Sounds;

/// <summary>The game's clips.</summary>
public static class Sound
{
    /// <summary>Each member is spelt as its file in assets/sounds.</summary>
    [SuppressMessage("Naming", "CA1707", Justification = "Each name is its sound file's name.")]
    public enum Name
    {
        /// <summary>The first table music.</summary>
        bgm,
        button,

        /// <summary>A meld is laid out.</summary>
        call,

        /// <summary>A dialog closes.</summary>
        close3,

        /// <summary>A discard.</summary>
        decide3,
        dice2,

        /// <summary>A tile is drawn.</summary>
        draw,

        /// <summary>A winning hand is laid open.</summary>
        lineup,

        /// <summary>A call word appears.</summary>
        Normal,

        /// <summary>Point sticks change hands.</summary>
        point,

        /// <summary>A tile is put down softly.</summary>
        putout2,

        /// <summary>The discard that declares riichi.</summary>
        reach3,

        /// <summary>The final settlement.</summary>
        result,

        /// <summary>An ordinary ron; 2 is a lucky one and 3 a baiman or more. Likewise for tsumo.</summary>
        Ron_1,
        Ron_2,
        Ron_3,

        /// <summary>A hand ends without a winner.</summary>
        ryukyoku2,

        /// <summary>The deal.</summary>
        set1,

        /// <summary>A row of tiles is straightened.</summary>
        set2,

        /// <summary>A reward.</summary>
        start,

        /// <summary>The music of the title and the menus.</summary>
        title2,
        Tumo_1,
        Tumo_2,
        Tumo_3,

        /// <summary>The sparkle over every win.</summary>
        win1,

        /// <summary>The second table music.</summary>
        bgm2,
    }

    public static bool IsMusic(this Name name) => name is Name.title2 or Name.bgm or Name.bgm2;

    public static string FilePath(this Name name) => Assets.PathOf($"sounds/{name}.ogg");
}
