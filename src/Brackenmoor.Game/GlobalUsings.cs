global using System.Numerics;
global using Brackenmoor.Engine.Assets;
global using Brackenmoor.Engine.Diagnostics;
global using Brackenmoor.Engine.Geometry;
global using Brackenmoor.Engine.Scenes;
global using Brackenmoor.Engine.Storage;
global using Brackenmoor.Engine.Time;
global using Brackenmoor.Engine.Tweens;
