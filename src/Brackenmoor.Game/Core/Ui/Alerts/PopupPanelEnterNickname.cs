namespace Brackenmoor.Game.Core;

/// <summary>Asks for the player's name. It closes only when the back end has taken one.</summary>
public sealed partial class PopupPanelEnterNickname : Component
{
    bool submitted;

    public PopupPanelEnterNickname Init(Action<string>? onCompleted)
    {
        buttonYes.interactable = false;
        inputField.Changed.Add(name =>
        {
            buttonYes.interactable = !submitted && name.Length is >= ShortestName and <= LongestName;
            ShowAdvice(refused: false);
        });
        buttonYes.onClick.Add(Submit);
        inputField.Submitted.Add(Submit);
        outerPanel.PopIn();
        return this;

        void Submit()
        {
            if (!buttonYes.interactable)
                return;
            if (Nicknames.IsFit(inputField.Text))
                ButtonClick(onCompleted);
            else
                Refuse();
        }
    }

    /// <summary>Sends the name without the spaces around it, which the back end would drop.</summary>
    public void ButtonClick(Action<string>? onCompleted)
    {
        (submitted, buttonYes.interactable) = (true, false);
        var nickname = Nicknames.Tidy(inputField.Text);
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

    /// <summary>A name that would show as nothing, or as too little, stays here; the advice says why.</summary>
    void Refuse()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClickFail);
        ShowAdvice(refused: true);
    }
}
