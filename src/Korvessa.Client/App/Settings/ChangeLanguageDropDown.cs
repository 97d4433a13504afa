using Korvessa.Client.App.Flow;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Settings;

/// <summary>The developer's way to see any scene in another language. It floats over all of them.</summary>
public sealed class ChangeLanguageDropDown : Node, ILocalized
{
    private readonly DropDown dropDown;

    private ChangeLanguageDropDown()
    {
        (Anchor, Width, Margin) = (Anchor.Top, 130, 4);
        dropDown = Add(new DropDown(Names, (int)Language.NowLanguage, ChangeLanguage));
    }

    /// <summary>What each language calls itself, in the order of <see cref="LANGUAGE"/>.</summary>
    public static IEnumerable<Caption> Names => Language.All.Select(Language.GetLanguageText).Select(Caption.Plain);

    public static void Show()
    {
        if (Stage.Root.FindAll<ChangeLanguageDropDown>().Count == 0)
            Stage.Keep(new ChangeLanguageDropDown(), Layers.Dialog);
    }

    /// <summary>Switches the language and loads the scene again, so that all of its texts follow.</summary>
    public static void ChangeLanguage(int index)
    {
        Language.Change((LANGUAGE)index);
        SceneChange.FadeIn(SceneChange.Current);
    }

    public void Localize() => dropDown.Selected = (int)Language.NowLanguage;
}
