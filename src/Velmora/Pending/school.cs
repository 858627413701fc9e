/*
 * Keeps optional references to scene objects and particle emitters, null until set.
 */
namespace Velmora;

public sealed class incinerator : Component { public SceneObject? doorL, doorR, central; public ParticleEmitter? p1, p2; }
