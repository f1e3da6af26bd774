/*
 * Assigning text measures the label at the rectangle's present width, then writes the padded
 * result to the one axis that resizeDirection names.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Sizes a label's rectangle to each text that it is given. It lives on the label's node.</summary>
public sealed class TextAutoResize : Component
{
    public ResizeDirection resizeDirection = ResizeDirection.Vertical;
    public float extraSize;
    public bool minSizeEnabled;
    public float minSize = 100;

    public TextAutoResize(Label textField)
    {
        TextField = textField;
        textField.Node.Attach(this);
    }

    public enum ResizeDirection
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public Label TextField { get; }

    public Node rt => Node;

    public string text
    {
        get => TextField.Text;
        set
        {
            TextField.Text = value;
            // Measured only here: a width that changes later does not alter the height until a
            // text is assigned again.
            var preferred = TextField.PreferredSize(rt.Width);
            if (resizeDirection == ResizeDirection.Vertical)
                rt.Height = Padded(preferred.Y);
            else if (resizeDirection == ResizeDirection.Horizontal)
                rt.Width = Padded(preferred.X);
        }
    }

    protected override bool TakesFrames => false;

    /// <summary>
    /// The minimum is applied after the extra. With minSize 100 and extraSize 20, a size of 70
    /// gives 100 and a size of 90 gives 110.
    /// </summary>
    float Padded(float size) => minSizeEnabled ? MathF.Max(minSize, size + extraSize) : size + extraSize;
}
