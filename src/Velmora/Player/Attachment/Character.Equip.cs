namespace Velmora;

// Putting things into the hand, on the back and on the head. The callers keep the item codes.
public sealed partial class Character
{
    const float HeldRifleScale = 0.9f;
    const float HatLiftPerHeight = 0.8f;
    const float BoysHeadSize = 1.06f;

    /// <summary>A hat must go over the maid's frill.</summary>
    const float MaidsHeadSize = 1.12f;

    static readonly LocalPose PushedCart = new(0, -0.022f, 0.81f);
    static readonly Vector3 CartLeftGrip = new(-0.183f, 1.095f, -0.537f);
    static readonly Vector3 CartRightGrip = new(0.179f, 1.097f, -0.531f);

    /// <summary>Takes an item into the right hand; what is too big for a hand goes on the back or the head.</summary>
    /// <param name="ob">The item.</param>
    /// <param name="rhand">Not used: the hand is always <see cref="playerRightHand"/>.</param>
    public void itemEquipRightHand(SceneObject ob, SceneObject? rhand = null)
    {
        StepOff(ob);
        ob.Get<RigidBody>()?.IsKinematic = true;
        if (ob.Name == ItemName.Cart)
        {
            PushCart(ob);
            return;
        }
        var bone = ob.Name switch
        {
            ItemName.Bag or ItemName.Ski or ItemName.Shield => playerTorso,
            ItemName.Rock => playerHead,
            _ => playerRightHand,
        };
        CarryOn(bone, ob, AttachPoses.Held(ob.Name, HasSpecialBody), ob.Name == ItemName.Rifle ? HeldRifleScale : null);
    }

    /// <summary>Puts an item into the back slot, which is the left hand or the head for things that a back cannot carry.</summary>
    public void itemEquipTorso(SceneObject ob)
    {
        StepOff(ob);
        ob.Get<RigidBody>()?.IsKinematic = true;
        if (!playerTorso.Exists())
            return;
        var bone = ob.Name switch
        {
            ItemName.Mask or ItemName.Rock => playerHead,
            AttachPoses.SparePistol when !HasSpecialBody => playerTorso,
            _ => AttachPoses.GoesOnTheBack(ob.Name) ? playerTorso : playerLeftHand,
        };
        CarryOn(bone, ob, AttachPoses.Stowed(ob.Name, HasSpecialBody), grip: bone == playerLeftHand ? AttachPoses.AtTheSide(ob.Name) : null);
    }

    /// <summary>Puts on a hat or another head accessory.</summary>
    public void AcceEquip(SceneObject ob)
    {
        ob.Get<RigidBody>()?.IsKinematic = true;
        if (AccessoryPose.Of(ob.Name) is not { } worn || !playerHead.Exists())
            return;
        if (HasSpecialBody || (type is Kind.Guard or Kind.Maid && !worn.PlainOnStaff))
        {
            worn.Special.Attach(ob, playerHead);
            ob.LocalScale = worn.SpecialScale ?? ob.LocalScale;
        }
        else
        {
            ob.LocalScale *= IsMale ? worn.MaleScale : 1;
            worn.Plain.Attach(ob, playerHead);
            ob.LocalPosition += Vector3.Up * ((height - 1) * HatLiftPerHeight + (IsMale ? worn.MaleLift : 0));
        }
        ob.Get<FittedModel>()?.ShowAt(OnThisHead(Placement.Identity));
        if (ob.Name is ItemName.CatEars1 or ItemName.CatEars2 && ob.Get<EarsOverHat>() is null)
            ob.Add<EarsOverHat>();
    }

    /// <summary>
    /// Something else has the left hand in this pose: handlebars, a seat to hold on to, an umbrella, a sweetheart's hand, a
    /// dragged body or the fore-end of an aimed rifle. A shield worn on the torso lets go of its handle meanwhile.
    /// </summary>
    internal bool LeftHandTaken => isRagDoll || isMobile || isSki || isStraddle != -1 || kasa.Exists() || isHandShake
        || IsDragging || holdItem.IfExists()?.Name == ItemName.Cart || (HasMain && IsAboard)
        || (anim.Exists() && anim.GetBool(AnimBools.Aim));

    /// <summary>Nobody can carry the fish they are riding.</summary>
    void StepOff(SceneObject item)
    {
        if (Owner.IsWithin(item))
        {
            Owner.SetParent(null);
            isBus &= item.Name != busName;
        }
    }

    void PushCart(SceneObject cart)
    {
        BikeRightGrip = FindDeep(cart, "RightGrip");
        BikeLeftGrip = FindDeep(cart, "LeftGrip");
        PushedCart.Attach(cart, Owner);
        BikeLeftGrip?.LocalPosition = CartLeftGrip;
        BikeRightGrip?.LocalPosition = CartRightGrip;
    }

    void CarryOn(SceneObject? bone, SceneObject item, LocalPose? fixedPose, float? scale = null, Placement? grip = null)
    {
        if (!bone.Exists())
            return;
        item.SetParent(bone);
        item.LocalScale = scale is { } given ? new Vector3(given) : item.LocalScale;
        var fitted = item.Get<FittedModel>();
        var wanted = PlaceOn(bone, grip ?? fitted?.InHand ?? Placement.Identity, fitted?.OnBody ?? Placement.Identity);
        item.SetLocalPose(wanted.Position, wanted.Rotation);
        fixedPose?.ApplyTo(item);
        fitted?.ShowAt(bone == playerHead ? wanted : wanted with { Scale = item.LocalScale });
        if (item.Name == ItemName.Shield && item.Get<ShieldGrip>() is null)
            item.Add<ShieldGrip>();
        if (item.Name == ItemName.Mask)
            UpdateStatusName();
    }

    Placement PlaceOn(SceneObject bone, Placement inHand, Placement onBody) =>
        bone == playerRightHand ? BoneFrames.InRightHand(bone, inHand)
        : bone == playerLeftHand ? BoneFrames.InLeftHand(bone, inHand)
        : bone == playerHead ? OnThisHead(onBody)
        : onBody;

    Placement OnThisHead(Placement upright)
    {
        float size = IsMale ? BoysHeadSize : type == Kind.Maid || model == BodyModel.Maid ? MaidsHeadSize : 1;
        return BoneFrames.OnHead(playerHead, new Placement(Vector3.Zero, default(Vector3), size).Compose(upright));
    }
}
