/*
 * Shows the goal and its reward until the player presses OK or the timer closes it.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>Celebrates a completed challenge, and goes away by itself.</summary>
public sealed class ChallengeRewardDialog : Dialog
{
    private const float Seconds = 2.8f;

    public ChallengeRewardDialog(RewardType type, int volume, string goal)
        : base(ChallengeTexts.Completed)
    {
        Add(new Label(goal, Theme.Muted) { Align = Align.Center });
        // The volume is shown as given, so the caller applies any boost first.
        Add(new RewardShowcase()).Show(SpriteManager.GetRewardItemSprite(type), NumberText.Amount(volume));
        Add(new Button(CommonTexts.Ok, Close) { IsBack = true, Style = Theme.Golden });
    }

    protected override void OnStart()
    {
        SoundManager.PlaySe(Sound.Name.start);
        // Real time keeps the countdown independent of the game's time scale.
        this.After(Seconds, Close, realTime: true);
    }
}
