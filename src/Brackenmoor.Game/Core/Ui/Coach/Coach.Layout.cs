namespace Brackenmoor.Game.Core;

public sealed partial class Coach
{
    public const string FingerSprite = "menu/tutorial/finger";

    /// <summary>Degrees by which the hand leans, so that it hides less of what it points at.</summary>
    public const float FingerLean = 25;

    const float HaloWidth = 12;

    static readonly Vector2 UsualHole = new(300);
    static readonly Vector2 BoxSize = new(760, 190);

    public readonly Label messageTextField = Kit.Paragraph(size: 38);
    public readonly Node tapToContinueText = Kit.Text(Strings.cur["tut_tap_to_continue"], 36, Palette.Gold).Hidden();
    public readonly HoleOverlay focusBlack = new() { Color = Color.Black.WithAlpha(0.5f) };
    public readonly Node focusBlackFocusPoint = new();

    /// <summary>Its place is that of the fingertip.</summary>
    public readonly Node finger = new Node(Kit.Standing(FingerSprite)).Rotated(FingerLean).Hidden();

    readonly Node avatar = new Node(Kit.Standing("menu/tutorial/trainer").Scaled(0.9f)).Scaled(0);
    readonly Node messageBox = Kit.Decoration("ui/kit/speech").Scaled(0);
    readonly Image halo = Kit.Decoration("ui/kit/halo");
    readonly Node tail = Kit.Standing("ui/kit/speech_tail");

    /// <summary>1 in the lower left corner, -1 in the lower right.</summary>
    readonly int inward;

    /// <param name="mirrored">He stands in the lower right corner and looks left, not the other way round.</param>
    public Coach(bool mirrored = false)
    {
        inward = mirrored ? -1 : 1;
        focusBlack.Hole = focusBlackFocusPoint;
        Node.Fill()
            .Add(
                focusBlack.Fill().Hidden().With(focusBlackFocusPoint.With(halo.Fill(-HaloWidth))),
                avatar.At(Corner, inward * 180, -6),
                messageBox.With(tail, messageTextField.Fill(36, 20, 36, 28), tapToContinueText.At(Anchor.Top, 0, 34)),
                finger
            );
    }

    Vector2 AvatarScale => new(inward, 1);

    Vector2 Corner => inward > 0 ? Anchor.BottomLeft : Anchor.BottomRight;

    void PlaceHole(Vector2 point, Vector2 size)
    {
        focusBlackFocusPoint.Sized(size).At(point);
        // The halo is drawn around the usual hole; its ends stay round at any other size.
        halo.BorderScale = (MathF.Min(size.X, size.Y) + 2 * HaloWidth) / (UsualHole.Y + 2 * HaloWidth);
    }

    void PlaceBox(bool raised)
    {
        messageBox.Sized(raised ? new(440, 290) : BoxSize).Pin(Corner, inward * (raised ? 16 : 384), raised ? 436 : 36);
        if (raised)
            tail.At(Corner, inward * 170, 6).Rotated(0);
        else
            tail.At(Corner, inward * 2, 120).Rotated(inward * -90);
    }
}
