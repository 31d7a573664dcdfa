namespace Plinkset.Game.UI.Widgets;

/// <summary>Lets the back key click the button on its node, unless a window covers it.</summary>
public sealed class AndroidBackButtonTrigger : Behaviour
{
    protected override void OnUpdate()
    {
        if (!InputHelper.isEscapedPressed() || Node.Get<PXUIBaseButton>() is not { IsUsable: true } button)
            return;
        if (Plinkset.Get().overlayManager.IsObjectInFrontOfAllOverlays(Node) && Host.Current.Input.ConsumeBack())
            button.ClickButton();
    }
}
