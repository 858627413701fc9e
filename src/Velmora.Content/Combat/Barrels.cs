/*
 * Stands four barrels in a row, each with a solid box that pathfinding treats as an obstacle and a
 * wider trigger sphere round it. Build is the way in; Radius and Height size the box as well as
 * the mesh from Draw, so a change to either carries over to both.
 */
namespace Velmora.Content;

/// <summary>A row of road barrels by the car park, for the jeep and the scooter to send flying.</summary>
public static class Barrels
{
    const float Radius = 0.26f;
    const float Height = 0.8f;

    public static void Build(Scene scene)
    {
        var row = scene.Create(nameof(Barrels), new(Layout.SchoolParking.West + 1, 0, Layout.SchoolParking.South + 0.6f));
        for (int i = 0; i < 4; i++)
        {
            var barrel = row.AddChild("Barrel", Vector3.Right * i * 1.1f);
            barrel.Layer = ItemModels.PropLayer;
            barrel.Show("Barrel", Draw).DrawDistance = 80;
            barrel.Add(ContactShadow.UnderBall(Radius));
            barrel.Add(new RigidBody { Mass = 18, Drag = 0.2f });
            // The box is 1.8 * 0.26 = 0.468 wide, slightly inside the drum's 0.52 at its foot.
            barrel.Add(new BoxCollider
            {
                Centre = Vector3.Up * Height / 2,
                Size = new(1.8f * Radius, Height, 1.8f * Radius),
                NavRole = NavRole.Obstacle
            });
            barrel.Add(new SphereCollider { Centre = Vector3.Up * Height / 2, Radius = 0.75f, IsTrigger = true });
            barrel.Add<getAttacked>();
        }
    }

    static void Draw(MeshBuilder b)
    {
        const int Bands = 5;
        for (int i = 0; i < Bands; i++)
        {
            // Each band is 0.16 high and 0.012 smaller in radius than the one below, from 0.26
            // down to 0.212.
            b.Paint(i % 2 == 0 ? Palette.Orange : Palette.White)
                .Cylinder(Vector3.Up * Height * i / Bands, Vector3.Up * Height * (i + 1) / Bands, Radius - 0.012f * i, 12);
        }
    }
}
