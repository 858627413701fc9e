namespace Velmora.Engine;

/// <summary>What a ray or a swept ball met, where, and after how many metres.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>A solid bump against another collider.</summary>
public readonly record struct Collision(Collider Other);
