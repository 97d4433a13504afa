/*
 * Turns the back key into a pointer press at the centre of one button. OnUpdate starts the press
 * when the key goes down and completes it with a click when it comes up. While enabled, it also
 * raises the shared counter that silences DefaultBackKeyBind.
 */
using Korvessa.Engine.Input;

namespace Korvessa.Client.Ui;

/// <summary>Presses a button when the back key is used, as a finger would: so not while something covers it.</summary>
public sealed class BackKeyBind(Pressable targetButton) : Behaviour
{
    private PointerEvent? press;

    public void KeyDown()
    {
        Stage.Layout();
        var position = targetButton.CanvasRect.Center;
        var isTopmost = Pointer.HitTest(position)?.FindAbove<IPressHandler>() == targetButton;
        press = isTopmost ? new PointerEvent(position) : null;
        if (press is not null)
            targetButton.OnPointerDown(press);
    }

    public void KeyUp()
    {
        // Nothing was begun if the button was covered at key down, or if disabling dropped the
        // press, so this release must not click.
        if (press is not { } begun)
            return;
        press = null;
        targetButton.OnPointerUp(begun);
        targetButton.OnClick(begun);
    }

    protected override void OnEnabled() => DefaultBackKeyBind.ActiveBackKeyBindCounter++;

    protected override void OnDisabled()
    {
        DefaultBackKeyBind.ActiveBackKeyBindCounter--;
        press = null;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(DefaultBackKeyBind.BindKey))
            KeyDown();
        if (Keyboard.WentUp(DefaultBackKeyBind.BindKey))
            KeyUp();
    }
}
