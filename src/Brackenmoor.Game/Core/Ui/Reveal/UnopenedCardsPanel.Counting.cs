/*
 * Plays the reveal of one card: the face pops in with the number of copies held before the grant,
 * then an integer tween carries its text and bar up to the new total. Each new number goes through
 * the local function Count, which redraws the card and, if the last pulse has ended, adds the
 * effects. The sequence is kept in currentCardFx, through which the next tap completes it.
 */
namespace Brackenmoor.Game.Core;

// A revealed card's bar counts its new copies in.
public sealed partial class UnopenedCardsPanel
{
    const float PauseBeforeCounting = 0.5f;

    /// <summary>Seconds.</summary>
    public float barFillingDuration = 1;

    /// <summary>Seconds of one count's pulse, flash and sound. Counts that come faster go without.</summary>
    public float step = 0.05f;

    Tween? textScaleTweener;

    void OpenCard(Card card, CardToOpenData data)
    {
        var face = PlayerCardVisual.Still(card, CardPlace.CardOpening);
        Present(face, card.rarity);
        var shown = data.oldAmount;
        var total = data.oldAmount + data.extraCardAmount;
        ShowCopiesToCome(data.extraCardAmount);
        ShowCopies(face, shown);
        currentCardFx = Tween
            .Sequence(this)
            .RealTime()
            .Append(openCardsPanelCenter.PopIn())
            .AppendInterval(PauseBeforeCounting)
            .Append(Tween.Int(face, shown, total, barFillingDuration, Count))
            .OnComplete(() => ShowCopiesToCome(0));

        void Count(int copies)
        {
            // A repeated number must not pulse again. With 3 old and 2 new copies, 4 leaves 1 to
            // come and 5 leaves 0.
            if (copies == shown)
                return;
            // A count that comes during a pulse also leaves the label of copies to come as it was,
            // so the sequence sets it to 0 on completion.
            if (textScaleTweener is not { IsPlaying: true })
                Pulse(face, total - copies);
            ShowCopies(face, shown = copies);
        }
    }

    static void ShowCopies(PlayerCardVisual face, int copies)
    {
        var required = face.card.cardsRequiredToLevelUp;
        face.cardAmountTextField.Text = $"{copies}/{required}<sprite name=Cards>";
        face.cardAmountBar.Value = copies;
        face.cardAmountBar.Fill.Sprite = PlayerCardVisual.BarSprite(copies, face.card.hasNextLevel ? required : null);
    }

    void ShowCopiesToCome(int copies) => newItemAmountTextField.Text = $"{copies}<sprite name=Cards>";

    void Pulse(PlayerCardVisual face, int copiesToCome)
    {
        textScaleTweener = face.cardAmountTextField.TweenScale(from: 1.1f, to: 1, step).RealTime();
        face.cardAmountBar.Fill.TweenAlpha(from: 0.25f, to: 0, step).RealTime();
        ShowCopiesToCome(copiesToCome);
        newItemAmountTextField.TweenScale(from: 0.8f, to: 1, step).RealTime();
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.cardAmountIncreaseSound);
    }
}
