namespace Velmora;

public static partial class Templates
{
    public const string StoneFence = "StoneFence_Wall_LOD2";
}

public sealed partial class Main
{
    const int FenceSection = 3;

    /// <summary>Walls the school grounds in with stone, gates and all. An aid for laying out the grounds; play never needs it.</summary>
    public void setFence()
    {
        var fence = Scene.Ensure("/Fence2");
        for (int x = -42; x <= 48; x += FenceSection)
        {
            Add(new(x, 0f, -124f), yaw: -90f);
            Add(new(x, 0f, 33f), yaw: -90f);
        }
        for (int z = -122; z <= 31; z += FenceSection)
        {
            Add(new(-44f, 0f, z), yaw: 0f);
            Add(new(50f, 0f, z), yaw: 0f);
        }

        void Add(Vector3 place, float yaw) => Scene.Instantiate(Templates.StoneFence, fence).SetLocalPose(place, Euler.Yaw(yaw));
    }
}
