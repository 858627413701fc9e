namespace Velmora.Engine;

/// <summary>Looks along its object's forward direction and fills a part of the screen, or a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    Frustum frustum;
    (int Pose, float FieldOfView, float Aspect, float Far) frustumFor;

    // A camera is asked where things show many times a frame, mostly without having moved in between.
    Matrix4x4 view;
    int viewFor = -1;
    float tanHalfView, tanFor = float.NaN;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600f;

    /// <summary>The share of the screen it fills.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>A camera with a higher order is drawn over one with a lower.</summary>
    public int Order { get; set; }

    /// <summary>The layers it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Picks out moving meshes that it leaves undrawn, such as the head it sits in.</summary>
    public Func<Renderer, bool>? Overlooks { get; set; }

    /// <summary>Draws into this texture instead of onto the screen: a mirror, a monitor.</summary>
    public Texture? Target { get; set; }

    /// <summary>The part of the screen it fills, in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Game.Screen.Size : new Vector2(Target.Width, Target.Height);
            return new Rect(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);
        }
    }

    public float Aspect
    {
        get
        {
            var picture = PixelRect;
            return picture.Width / MathF.Max(picture.Height, 1f);
        }
    }

    public Matrix4x4 View
    {
        get
        {
            int pose = Owner.PoseStamp;
            if (pose != viewFor)
                (view, viewFor) = (Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)), pose);
            return view;
        }
    }

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(FieldOfView, 1f, 179f) * MathEx.DegToRad,
            MathF.Max(Aspect, 0.01f), Near, Far);

    public Frustum Frustum
    {
        get
        {
            var now = (Owner.PoseStamp, FieldOfView, Aspect, Far);
            if (now != frustumFor)
                (frustum, frustumFor) = (new Frustum(View * Projection), now);
            return frustum;
        }
    }

    /// <summary>Takes the world to a picture of this size, from its bottom left, once the result is divided by w.</summary>
    public Matrix4x4 ToPicture(Vector2 size) =>
        View * Projection * Matrix4x4.CreateTranslation(1f, 1f, 0f) * Matrix4x4.CreateScale(new Vector3(size * 0.5f, 1f));

    /// <summary>The place in the world that shows at a screen point, so many metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var picture = PixelRect;
        var offset = (point - picture.Centre) * MetresPerPixel(depth, picture);
        return Position + Rotation.Turn(new Vector3(offset, depth));
    }

    /// <summary>The screen point of a place in the world, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Sight.WorldToScreen(point);

    /// <summary>Where things show from where the camera stands now, for asking of many places in a row.</summary>
    public ScreenSight Sight => new(View, PixelRect, TanHalfView);

    /// <summary>The direction from the camera through a screen point.</summary>
    public Vector3 DirectionThrough(Vector2 point) => (ScreenToWorld(point, 1f) - Position).Normalized();

    protected override void OnEnable() => Scene.Stage.CameraList.Add(this);

    protected override void OnDisable() => Scene.Stage.CameraList.Remove(this);

    float MetresPerPixel(float depth, Rect picture) => ScreenSight.MetresPerPixel(depth, picture, TanHalfView);

    float TanHalfView
    {
        get
        {
            if (FieldOfView != tanFor)
                (tanHalfView, tanFor) = (MathF.Tan(FieldOfView * 0.5f * MathEx.DegToRad), FieldOfView);
            return tanHalfView;
        }
    }
}

/// <summary>Where a camera shows things, taken as it stands: it does not follow the camera when that moves on.</summary>
public readonly struct ScreenSight(Matrix4x4 view, Rect picture, float tanHalfView)
{
    /// <inheritdoc cref="Camera.WorldToScreen"/>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, view);
        var offset = local.Z == 0f ? Vector2.Zero : new Vector2(local.X, local.Y) / MetresPerPixel(local.Z, picture, tanHalfView);
        return new Vector3(picture.Centre + offset, local.Z);
    }

    internal static float MetresPerPixel(float depth, Rect picture, float tanHalfView) =>
        2f * depth * tanHalfView / MathF.Max(picture.Height, 1f);
}

/// <summary>The space that a view and projection show.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre, 1f);
        var half = new Vector4(bounds.Size * 0.5f, 0f);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Inside(w + x) && Inside(w - x) && Inside(w + y) && Inside(w - y) && Inside(z) && Inside(w - z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0f;
    }
}
