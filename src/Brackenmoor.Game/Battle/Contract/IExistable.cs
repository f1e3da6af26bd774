namespace Brackenmoor.Game.Battle;

/// <summary>A battle object that may be gone by the time it is needed: ask <c>Exists()</c> before touching it.</summary>
public interface IExistable : IMortal;
