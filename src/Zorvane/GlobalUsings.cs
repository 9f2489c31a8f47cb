global using System.Collections;
global using System.Numerics;
global using Zorvane.Platform;
global using Random = Zorvane.Platform.Random;
global using Vector2 = System.Numerics.Vector2;
global using Vector3 = System.Numerics.Vector3;
