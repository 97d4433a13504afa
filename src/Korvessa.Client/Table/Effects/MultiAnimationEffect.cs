/*
 * Draws a won hand's effect as a function of elapsed seconds. The constructor settles what depends
 * on the win: the running time, the moment the word lands, the pictures and, for a grand win
 * alone, a second burst with the limit's name. `Play` starts the base class's animator, which
 * calls `Pose` with the time, and `Pose` sets the look from that time and those fields. The grade,
 * the landing time and whether `finale` is null are what it branches and scales on.
 */
using System.Collections;
using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Effects;

/// <summary>
/// A win: its word sweeps from the winner's chair onto the free cloth, where it hides no tile. A lucky win gets rays,
/// and a grand one a second blow that names its limit. The blows are timed to those of the sounds.
/// </summary>
public sealed class MultiAnimationEffect : TableEffect
{
    /// <summary>
    /// Seconds from the start to the second blow. Limit, flash, finale and the word's retreat hang
    /// on it, so moving it moves them together.
    /// </summary>
    private const float Gong = 0.85f;

    private static readonly Vector2 Scene = new(225, 612);

    private readonly Vector2 from;
    private readonly WinGrade grade;
    private readonly float landing;
    private readonly Node shade = new() { Background = new Box(Color.Hex(0x05090E)) };
    private readonly Node flash = new() { Background = new Box(Theme.GoldLight), Alpha = 0 };
    private readonly Image rays = new(Artwork.Load("table/rays")) { Anchor = Anchor.Center, Offset = At(Scene) };
    private readonly Image band = new(Artwork.Load("table/band")) { Anchor = Anchor.Center, Offset = At(Scene) };
    private readonly Image logoImage = new() { Anchor = Anchor.Center };
    private readonly Image fanImage = SeatTag();
    private readonly Image limit = new()
    {
        Anchor = Anchor.Center,
        Width = 390,
        Alpha = 0,
    };
    private readonly Burst burst;
    private readonly Burst? finale;

    public MultiAnimationEffect(AgariType agariType, WinGrade grade, ManganType manganType, Caller winner)
        : base(SecondsOf(grade, manganType))
    {
        (this.grade, from) = (grade, At(Scene) + winner.Chair.Outward * 260);
        // When the word hits the cloth. A lucky ron lands at 0.17 s and a lucky tsumo at 0.3 s;
        // ordinary and grand wins share 0.12 s.
        landing = (grade, agariType) switch
        {
            (WinGrade.Lucky, AgariType.Ron) => 0.17f,
            (WinGrade.Lucky, _) => 0.3f,
            _ => 0.12f,
        };
        logoImage.Sprite = SpriteManager.GetText(agariType == AgariType.Ron ? "ron" : "tsumo");
        (fanImage.Sprite, fanImage.Offset) = (winner.FanSprite, At(Scene) + new Vector2(-160, -48));
        rays.Active = grade > WinGrade.Ordinary;
        burst = new Burst(sparkCount: grade == WinGrade.Ordinary ? 14 : 30, reach: 240) { Offset = At(Scene) };
        Add([shade, rays, band, burst, logoImage, fanImage]);
        // Lesser grades stop here, which leaves `finale` null. `Pose` takes that null as the sign
        // that there is no second blow.
        if (grade != WinGrade.Grand)
            return;

        var isYakuman = IsYakuman(manganType);
        rays.Tint = isYakuman ? Color.Hex(0xFF9A6A) : Color.White;
        (limit.Sprite, limit.Offset) = (SpriteManager.GetManganTypeSprite(manganType), At(Scene));
        finale = new Burst(sparkCount: isYakuman ? 110 : 44, reach: isYakuman ? 620 : 380) { Offset = At(Scene) };
        Add([limit, flash]);

        // Its sparks fly out from behind the band, and leave the words clear.
        Insert(Children.ToList().IndexOf(band), finale);
    }

    public IEnumerator Play() => Run();

    protected override void Pose(float time)
    {
        var arrival = Ease.Between(0, landing, time);
        // Climbs between 0.73 and 0.85 s, ending on the blow. By then the seat tag has faded and
        // the word has shrunk to half size and risen by 72, which makes room for the limit.
        var afterGong = finale is null ? 0 : Ease.Between(Gong - 0.12f, Gong, time);
        // The grade's number deepens the shade: 0.25 for ordinary, 0.35 for lucky, 0.45 for grand.
        shade.Alpha = arrival * (0.25f + 0.1f * (int)grade);
        band.Scale = new Vector2(1, Ease.Out(arrival));
        fanImage.Alpha = Ease.Between(landing, landing + 0.15f, time) * (1 - afterGong);
        (logoImage.Alpha, logoImage.Scale) = (
            arrival,
            new Vector2(float.Lerp(float.Lerp(1.9f, 1, arrival), 0.5f, afterGong))
        );
        // Squaring the arrival makes the word gather speed until it hits. The shake is zero up to
        // the landing, so it never disturbs the flight.
        logoImage.Offset =
            Vector2.Lerp(from, At(Scene), arrival * arrival)
            + Impact.Shake(time - landing, strength: 6 + 3 * (int)grade)
            - Vector2.UnitY * 72 * afterGong;
        burst.Pose(Ease.Between(landing, landing + 0.9f, time));
        var glory = Ease.Out(Ease.Between(landing, landing + 0.4f, time));
        (rays.Alpha, rays.Rotation, rays.Scale) = (glory, time * 14, new Vector2(1.3f + glory + 1.7f * afterGong));
        if (finale is null)
            return;

        (limit.Alpha, limit.Scale) = (afterGong, new Vector2(float.Lerp(2.4f, 1, afterGong * afterGong)));
        limit.Offset = At(Scene) + Impact.Shake(time - Gong, strength: 12);
        flash.Alpha = time < Gong ? 0 : 0.4f * (1 - Ease.Between(Gong, Gong + 0.35f, time));
        finale.Pose(Ease.Between(Gong, Gong + 1.9f, time));
    }

    /// <summary>
    /// Relies on the enum's order: every value from `KazoeYakuman` upwards counts.
    /// </summary>
    private static bool IsYakuman(ManganType manganType) => manganType >= ManganType.KazoeYakuman;

    /// <summary>
    /// A yakuman's 3 s outlast the finale, which ends at 0.85 + 1.9 = 2.75 s. Other grand wins end
    /// at 2.3 s, where the base class's fade takes the sparks out in flight.
    /// </summary>
    private static float SecondsOf(WinGrade grade, ManganType manganType) =>
        grade switch
        {
            WinGrade.Ordinary => 1.2f,
            WinGrade.Lucky => 1.7f,
            _ => IsYakuman(manganType) ? 3 : 2.3f,
        };
}
