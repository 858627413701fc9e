namespace Velmora.Content;

/// <summary>The entrance hall, where everyone changes shoes.</summary>
static class Entrance
{
    const int Lockers = 9;
    const int Columns = 4;
    const float DoorWidth = 0.3f, DoorHeight = 0.6f, Plinth = 0.15f;

    /// <summary>The doors' hinges are this far ahead of the locker's middle, so that an open door stays on its hinge.</summary>
    const float Front = 0.19f;

    public static void Draw(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.Bay, MainBuilding.HallWalls,
            Flooring.Tiles(Palette.Concrete, Palette.Mist, 0.75f));
        room.West(0).DoubleDoor(Palette.Teal, width: 3);
        room.West(3.2f).Window(2.2f, sill: 0.5f);
        room.West(-3.2f).Window(2.2f, sill: 0.5f);
        room.East(0).Doorway(6);
        room.West(0, 1).Rug(3, 1.4f, Palette.Wine);
        room.East(4.2f, 0.4f).PotPlant();
        room.East(-4.2f, 0.4f).PotPlant();
        room.East(3.9f).Poster();
        room.North(0).Up(0.7f).NoticeBoard(4);
        room.South(-2).Picture(1.2f, bottom: 1.8f);
        room.South(2).Picture(1.2f, bottom: 1.8f);
        for (int i = 0; i < Lockers; i++)
        {
            float x = 1.5f * (i / 2) - 3;
            ShoeLocker(i % 2 == 0 ? room.North(x, Front) : room.South(x + 0.75f, Front), i);
        }
    }

    static void ShoeLocker(Site site, int index)
    {
        const float Width = Columns * DoorWidth + 0.06f, Height = Plinth + 2 * DoorHeight + 0.04f;
        var b = site.Paint(Palette.DarkWood).Stand(0, 0, -0.01f, Width, Height, 2 * Front - 0.04f)
            .Paint(Palette.Wood).Stand(0, Height, 0, Width + 0.04f, 0.03f, 2 * Front + 0.02f);
        foreach (float x in Shapes.Row(Columns, DoorWidth))
        {
            foreach (float y in new[] { Plinth, Plinth + DoorHeight })
            {
                b.Paint(Palette.Brown).Sheet(x, y + 0.03f, Front - 0.025f, 0.25f, 0.54f)
                    .Paint(Palette.White).Sheet(x - 0.055f, y + 0.04f, Front - 0.02f, 0.09f, 0.09f)
                    .Sheet(x + 0.055f, y + 0.04f, Front - 0.02f, 0.09f, 0.09f);
            }
        }
        foreach (float z in Shapes.Row(4, 0.2f))
            b.Paint(Palette.PaleWood).Stand(0, 0, 0.7f + z, Width, 0.015f, 0.17f);
        site.Obstacle(0, 0, -0.02f, Width, Height, 2 * Front - 0.04f);
        site.Place($"/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({index})", locker =>
        {
            for (int door = 0; door < 2 * Columns; door++)
                AddDoor(locker, door);

            // The floor that the doors swing over is kept clear: nobody walks or waits where an open door would pass through
            // them, and whoever changes shoes stands just beyond its edge.
            locker.Add(new BoxCollider
            {
                IsTrigger = true,
                NavRole = NavRole.Obstacle,
                Centre = new(0, Height / 2, Front + DoorWidth / 2),
                Size = new(Width, Height, DoorWidth),
            });
        });
    }

    /// <summary>A closed door's object is at the locker's own position; its mesh lies where the door is.</summary>
    static void AddDoor(SceneObject locker, int door)
    {
        float x = DoorWidth * (1.5f - door % Columns), y = Plinth + (door < Columns ? DoorHeight : 0);
        var mesh = locker.Scene.Assets.Mesh($"ShoeLockerDoor{door}", b => b
            .Paint(Palette.PaleWood).Stand(x, y + 0.01f, Front, DoorWidth - 0.02f, DoorHeight - 0.02f, 0.02f)
            .Paint(Palette.White).Sheet(x, y + 0.44f, Front + 0.014f, 0.14f, 0.06f)
            .Paint(Palette.Iron).Stand(x + 0.09f, y + 0.24f, Front + 0.02f, 0.025f, 0.07f, 0.02f));
        locker.AddChild($"door{door + 1}").Add(Blueprint.MovingFurniture(mesh));
    }
}
