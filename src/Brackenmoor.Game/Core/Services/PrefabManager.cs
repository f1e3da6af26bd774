namespace Brackenmoor.Game.Core;

/// <summary>The templates of the effects that many battle objects share. Each is a factory of a new object.</summary>
public sealed partial class PrefabManager : PersistentService<PrefabManager>;
