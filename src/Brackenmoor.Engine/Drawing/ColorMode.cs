namespace Brackenmoor.Engine.Drawing;

/// <summary>How a graphic's colour changes its picture.</summary>
public enum ColorMode
{
    /// <summary>White leaves the picture as it is; alpha is its opacity.</summary>
    Multiply,

    /// <summary>Alpha is the strength of a white flash; 0 is the plain picture.</summary>
    Flash,

    /// <summary>Green is brightness and blue saturation, both neutral at 0.5; alpha is the opacity.</summary>
    Card,
}
