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
            // More typing can't mend these, so they are told at once, and the button stays grey beside them.
            var fault = name.Length > LongestName ? NicknameFault.TooLong : Nicknames.FaultOf(name);
            var told = fault is NicknameFault.TooLong or NicknameFault.NotInFont ? fault : NicknameFault.None;
            ShowAdvice(told);
            buttonYes.interactable =
                !submitted && told == NicknameFault.None && name.Length is >= ShortestName and <= LongestName;
        });
        buttonYes.onClick.Add(Submit);
        inputField.Submitted.Add(Submit);
        ServiceLocator.generalUIManager.Stand(outerPanel, outerPanel.Height / 2 + Kit.RibbonReach);
        outerPanel.PopIn();
        return this;

        void Submit()
        {
            if (!buttonYes.interactable)
                return;
            if (Nicknames.FaultOf(inputField.Text) is var fault and not NicknameFault.None)
                Refuse(fault);
            else
                ButtonClick(onCompleted);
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

    /// <summary>A name that would show as nothing, as too little or with gaps stays here; the advice says why until the name changes.</summary>
    void Refuse(NicknameFault fault)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClickFail);
        ShowAdvice(fault);
        buttonYes.interactable = false;
    }
}
