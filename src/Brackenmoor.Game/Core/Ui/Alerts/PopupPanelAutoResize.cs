namespace Brackenmoor.Game.Core;

/// <summary>An alert that is as tall as its text. The first press of either button is its only answer.</summary>
public sealed partial class PopupPanelAutoResize : Component
{
    bool answered;

    /// <param name="yesText">Null keeps the button's own label.</param>
    public PopupPanelAutoResize Init(string titleText, string bodyText, string? yesText, Action? onYes, Action? onNo)
    {
        title.Text = titleText;
        ribbon.Node.Active = titleText != "";
        text.text = bodyText;
        yesTextField.text = yesText ?? yesTextField.text;
        innerPanel.Sort();
        outerPanel.Sort();
        var aboveMiddle = outerPanel.Node.Height / 2 + (ribbon.Node.Active ? Kit.RibbonReach : 0);
        ServiceLocator.generalUIManager.Stand(outerPanel.Node, aboveMiddle);
        buttonYes.onClick.Add(() => ButtonClick(onYes));
        buttonNo?.onClick.Add(() => ButtonClick(onNo));
        outerPanel.PopIn();
        return this;
    }

    public void ButtonClick(Action? action)
    {
        if (answered)
            return;
        answered = true;
        outerPanel.PopOut().OnComplete(Node.Destroy);
        action?.Invoke();
    }
}
