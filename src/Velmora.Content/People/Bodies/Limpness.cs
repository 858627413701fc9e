namespace Velmora.Content;

/// <summary>Makes a new model fall limp from the very pose of the model it replaces.</summary>
sealed class Limpness(SceneObject[] bones) : Component
{
    protected override void OnCreate()
    {
        var replaced = Owner.Parent?.Children.LastOrDefault(sibling => sibling != Owner && sibling.Get<Ragdoll>() is not null);
        foreach (var bone in bones)
        {
            if (replaced?.Descendant(bone.Name) is { } twin)
                bone.SetLocalPose(twin.LocalPosition, twin.LocalRotation);
        }

        foreach (var limb in Owner.Get<Ragdoll>()!.Limbs)
        {
            limb.IsKinematic = false;
            limb.Owner.Get<Collider>()!.IsTrigger = false;
        }
    }
}
