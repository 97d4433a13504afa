using Korvessa.Client.App.Sounds;

namespace Korvessa.Client.Ui;

/// <summary>Anything that is clicked: it sounds, dims when disabled, and may answer to the back key.</summary>
public class Control : Pressable
{
    public Control(Action? onClick = null) => Clicked += onClick;

    /// <summary>What a click sounds like; null for silence.</summary>
    public Sound.Name? ClickSound { get; set; } = Sound.Name.button;

    /// <summary>Whether Escape presses it, while nothing covers it.</summary>
    public bool IsBack
    {
        get => Children.OfType<BackKeyBind>().Any();
        init
        {
            if (!value)
                return;
            AddPart(new BackKeyBind(this));
            ClickSound = Sound.Name.close3;
        }
    }

    /// <summary>The face for each state. Without one, the control keeps whatever background it was given.</summary>
    public ButtonStyle? Style
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    protected override void Activate()
    {
        if (ClickSound is { } sound)
            SoundManager.PlaySe(sound);
        base.Activate();
    }

    protected override void ShowState()
    {
        Alpha = Interactable ? 1 : 0.4f;
        Background = Style?.FaceFor(State) ?? Background;
    }
}
