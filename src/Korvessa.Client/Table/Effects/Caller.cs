using Korvessa.Client.App.Sprites;
using Korvessa.Rules;

namespace Korvessa.Client.Table.Effects;

/// <summary>The seat for which an effect plays.</summary>
public readonly record struct Caller(Chair Chair, Fan Fan)
{
    private static readonly string[] FanSpriteStrings = ["toncha", "nancha", "shacha", "peicha"];

    /// <summary>The seat's wind as a word.</summary>
    public Sprite? FanSprite => SpriteManager.GetText(FanSpriteStrings[(int)Fan]);
}
