namespace Velmora;

/// <summary>A loose thing that is sent flying when the scooter or the jeep drives into its trigger.</summary>
public sealed class getAttacked : Component
{
    protected override void OnTouchBegin(Collider other)
    {
        float impulse = other.Name switch
        {
            "Vespa" => 150,
            "Jeep" => 200,
            _ => 0,
        };
        Owner.Get<RigidBody>()?.AddImpulse((Position - other.Position).Normalized() * impulse);
    }
}
