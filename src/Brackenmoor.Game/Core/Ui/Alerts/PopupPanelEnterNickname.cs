namespace Brackenmoor.Game.Core;

/// <summary>Asks for the player's name. It closes only when the back end has taken one.</summary>
public sealed partial class PopupPanelEnterNickname : Component
{
    const int ShortestName = 3;
    const int LongestName = 24;

    bool submitted;

    public PopupPanelEnterNickname Init(Action<string>? onCompleted)
    {
        buttonYes.interactable = false;
        inputField.Changed.Add(name =>
            buttonYes.interactable = !submitted && name.Length is >= ShortestName and <= LongestName
        );
        buttonYes.onClick.Add(Submit);
        inputField.Submitted.Add(Submit);
        outerPanel.PopIn();
        return this;

        void Submit()
        {
            if (buttonYes.interactable)
                ButtonClick(onCompleted);
        }
    }

    public void ButtonClick(Action<string>? onCompleted)
    {
        (submitted, buttonYes.interactable) = (true, false);
        var nickname = inputField.Text;
        BackendManager.SetNickname(
            nickname,
            () =>
            {
                if (!Exists)
                    return;
                onCompleted?.Invoke(nickname);
                outerPanel.PopOut().OnComplete(Node.Destroy);
            }
        );
    }
}
