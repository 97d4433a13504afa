namespace Korvessa.Client.App.Startup;

/// <summary>The screen that would ask for consent to tracking. The game tracks nobody, so it stays closed.</summary>
public sealed class ATTManager : Dialog
{
    public ATTManager()
        : base(StartupTexts.ConsentTitle) =>
        Add([Message(StartupTexts.ConsentMessage), new Button(StartupTexts.ConsentNext) { Style = Theme.Primary }]);

    /// <summary>Runs when the system has answered the question of consent.</summary>
    public Action? FinishAction { get; set; }

    /// <summary>There is nothing to ask, so it goes on at once.</summary>
    public static void Check(Action? finishAction) => finishAction?.Invoke();

    public void CallbackFunction() => FinishAction?.Invoke();
}
