namespace Velmora.DevTools;

/// <summary>Sails a ship with the arrow keys, fires its cannons on Z, X and C, and zooms its camera with the mouse wheel.</summary>
public sealed class Controller : Component
{
    /// <summary>A roll angle below this leans one way, and above it the other.</summary>
    const float Capsized = 120f;

    RigidBody hull = null!;

    public float maxSpeed = 10f;

    /// <summary>The strength of the thrust.</summary>
    public float speed = 7f;

    /// <summary>1 from the first turn on.</summary>
    public float turning;

    /// <summary>The roll angle, counted so that upright is 180.</summary>
    public float tra = 180f;

    /// <summary>Seconds of swaying so far.</summary>
    public float t;

    /// <summary>What the lean into a turn is divided by; it grows with the lean.</summary>
    public float opt = 1f;
    public required Template Cannon_ball;

    /// <summary>Milliseconds between two shots from one side.</summary>
    public float firedelay = 100f;

    /// <summary>A shot from that side is asked for.</summary>
    public bool left_cannons, right_cannons, forward_cannons;
    public required int numberCannons;

    /// <summary>It has cannons in the bow too.</summary>
    public bool is_big;
    public float shooting_speed = 2000f;

    /// <summary>The camera's wanted height and distance, and their limits.</summary>
    public float maxHeight = 14f, maxDist = 10f, maxHeightM = 16f, maxDistM = 16f, minHeightM = 8f, minDistM = 8f;

    /// <summary>Where the mouse was in the last frame.</summary>
    public Vector2 prev_p;

    float Way => hull.Velocity.Length();

    public void FireL() => Fire(ref left_cannons, "ln_", () => $"spawn{AnyCannon()}l");

    public void FireR() => Fire(ref right_cannons, "rn_", () => $"spawn{AnyCannon()}");

    public void FireF() => Fire(ref forward_cannons, "fn_", () => $"spawn{Random.Between(1, 2)}f");

    /// <summary>Shoots a ball from a muzzle.</summary>
    public void Inst_ball(SceneObject pos)
    {
        var ball = Scene.Instantiate(Cannon_ball, pos.Position, pos.Rotation);
        ball.Get<RigidBody>()!.AddForce(pos.Forward * shooting_speed);
        ball.Destroy(3f);
    }

    /// <summary>Zooms by the mouse wheel, and lets the camera come closer the faster the ship goes.</summary>
    public void adjust_camera()
    {
        float wheel = Input.Axis("Mouse ScrollWheel");
        bool atLimit = wheel > 0f ? maxHeight <= minHeightM || maxDist <= minDistM : maxHeight >= maxHeightM || maxDist >= maxDistM;
        if (!atLimit)
            (maxHeight, maxDist) = (maxHeight - 8f * wheel, maxDist - 2f * wheel);
        var view = Game.Shared<FollowShip.View>();

        // Held to the whole gap, or at speed each frame would overshoot further than the last.
        view.height -= MathF.Min(Way / 3f, 1f) * (view.height - 0.5f * maxHeight);
        view.distance -= MathF.Min(Way / 15f, 1f) * (view.distance - 0.5f * maxDist);
        view.height += (maxHeight - view.height) / 10f;
        view.distance += (maxDist - view.distance) / 5f;
    }

    protected override void OnStart()
    {
        hull = Owner.Get<RigidBody>()!;
        Every(firedelay / 1000f, FireL, firstAfter: 0f);
        Every(firedelay / 1000f, FireR, firstAfter: 0f);
        if (is_big)
            Every(firedelay / 1000f, FireF, firstAfter: 0f);
    }

    protected override void OnFrame()
    {
        var keys = Input.Keys;
        if (keys.IsHeld(Key.Up) && Way < maxSpeed)
            hull.AddForce(Forward * speed * Time.Delta * 60f);
        var angles = Owner.Angles;
        if (keys.IsHeld(Key.Left) || keys.IsHeld(Key.Right))
            angles.Z = MathEx.Repeat(angles.Z + Turn(angles.Z), 360f);
        Owner.Angles = new Vector3(0f, angles.Y, angles.Z + Sway(angles.Z));
        right_cannons |= keys.IsHeld(Key.C);
        forward_cannons |= keys.IsHeld(Key.X);
        left_cannons |= keys.IsHeld(Key.Z);
        adjust_camera();
        if (Input.Mouse.IsHeld(MouseButton.Left))
            Owner.Child("gg")!.Rotate(0f, (Input.Pointer.X - prev_p.X) * 0.1f, 0f);
        prev_p = Input.Pointer;
    }

    /// <summary>Puts the helm over, and gives the degrees that the ship leans by.</summary>
    float Turn(float roll)
    {
        turning = 1f;
        if (hull.AngularVelocity.Length() >= 1f)
            return 0f;
        opt = roll < Capsized ? (roll + 10f) / 10f : roll > Capsized ? (370f - roll) / 10f : opt;
        float helm = Input.Axis("Horizontal2");
        hull.AddTorque(Owner.Up * helm * Time.Delta * turning * 30f * (Way + 1f));
        return helm * Way * Time.Delta * 10f / opt;
    }

    /// <summary>The degrees by which the ship rights itself and rocks in this frame.</summary>
    float Sway(float roll)
    {
        tra = roll < Capsized ? roll + 180f : roll > Capsized ? roll - 180f : tra;
        float change = 180f - tra + MathF.Sin(t) * (Way + 1f) * 3f;
        t += Time.Delta;
        return change * Time.Delta;
    }

    /// <summary>The first muzzle's name has no number.</summary>
    string AnyCannon() => Random.Below(numberCannons).ToString("#");

    void Fire(ref bool asked, string logPrefix, Func<string> chooseMuzzle)
    {
        if (!asked)
            return;
        asked = false;
        string muzzle = chooseMuzzle();
        Log.Info(logPrefix + muzzle);
        Inst_ball(Owner.Child("SpawnPoints/" + muzzle)!);
    }
}
