namespace Brackenmoor.Engine.Ui;

/// <summary>While it is on a node of a canvas, that node is drawn and hit at an order of its own, outside all masks.</summary>
public sealed class Lift(int order) : UiLayer(order);
