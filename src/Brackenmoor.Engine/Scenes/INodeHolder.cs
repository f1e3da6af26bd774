namespace Brackenmoor.Engine.Scenes;

/// <summary>A node, or something that stands on one.</summary>
public interface INodeHolder : IMortal
{
    Node Node { get; }
}
