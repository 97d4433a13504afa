/*
 * Drives scene changes frame by frame in a scripted game and checks both the scene reached and the
 * cover drawn over it. Each test has its own game, which exists before the constructor registers
 * empty nodes for the two scenes and is disposed afterwards. A test requests a change, steps a few
 * frames, then runs until SceneLoader is idle before reading the outcome.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Engine.Routines;

namespace Korvessa.Client.Tests.App.Flow;

public sealed class SceneChangeTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public SceneChangeTests()
    {
        SceneChange.Register(SceneName.Title, () => new Node());
        SceneChange.Register(SceneName.Record, () => new Node());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_change_replaces_the_first_and_leaves_no_cover()
    {
        SceneChange.FadeIn(SceneName.Title);
        game.Step(5);
        SceneChange.FadeIn(SceneName.Record);
        Assert.Equal(1, Assert.Single(Stage.Root.FindAll<FadeInOut>()).Alpha);

        game.RunUntil(() => !SceneLoader.IsActive);

        Assert.Equal(SceneName.Record, SceneChange.Current);
        Assert.Empty(Stage.Root.FindAll<FadeInOut>(includeInactive: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_out_loads_only_when_covered_and_ignores_other_requests(bool inBackground)
    {
        Action<SceneName> change = inBackground ? SceneChange.FadeInOutAsync : SceneChange.FadeInOut;

        change(SceneName.Title);
        game.Step(5);
        // Five frames in, the stage is not yet covered, so this request is dropped and Title still
        // loads.
        change(SceneName.Record);
        Assert.Equal(SceneName.None, SceneChange.Current);

        game.RunUntil(() => !SceneLoader.IsActive);
        Assert.Equal(SceneName.Title, SceneChange.Current);
    }

    [Fact]
    public void The_cover_goes_on_real_time_even_while_the_game_stands_still_or_stalls()
    {
        game.Do(() => Clock.TimeScale = 0);
        SceneChange.FadeIn(SceneName.Title);
        var cover = Assert.Single(Stage.Root.FindAll<FadeInOut>());

        // Two frames of ten seconds must finish the fade although TimeScale is 0.
        game.FrameSeconds = 10;
        game.Step(2);

        Assert.Equal((0f, true, false), (cover.Alpha, cover.IsDestroyed, SceneLoader.IsActive));
        Assert.Equal(SceneName.Title, SceneChange.Current);
    }
}
