namespace Brackenmoor.Engine.Ui;

/// <summary>A component that is told of the pointer over the graphics at and below its node.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerDown() { }

    /// <summary>The press that began on it has ended, wherever, or has become a drag.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on it, without a drag. Comes after <see cref="OnPointerUp"/>.</summary>
    void OnPointerClick() { }

    void OnPointerExit() { }
}
