namespace Velmora.Content;

/// <summary>How one kind of person differs from the plain <see cref="Figure"/>.</summary>
sealed record Physique(string Name)
{
    public static Physique Girl { get; } = new(nameof(Girl)) { Faces = FaceSheet.SharedByWomen };

    public static Physique SmallGirl { get; } = Girl with { Name = nameof(SmallGirl), Size = 0.95f, Tan = Colour.Hex(0xF0DCC8) };

    public static Physique Boy { get; } = new(nameof(Boy)) { Size = 1.06f, HeadSize = 1.06f, IsBroad = true };

    public static Physique Woman { get; } = new(nameof(Woman)) { Size = 1.06f, HasLongJaw = true };

    public static Physique ZombieMan { get; } =
        Boy with { Name = nameof(ZombieMan), HasLongJaw = true, Skin = FaceSheet.ZombieSkin, Belly = 0.035f };

    public static Physique ZombieWoman { get; } =
        Woman with { Name = nameof(ZombieWoman), Size = 1.03f, Skin = FaceSheet.ZombieSkin };

    public float Size { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    public bool IsBroad { get; init; }

    public bool HasLongJaw { get; init; }

    /// <summary>Metres added round the waist.</summary>
    public float Belly { get; init; }

    public Colour Skin { get; init; } = Palette.Skin;

    /// <summary>Multiplies the skin's colour, also on a face that others share.</summary>
    public Colour Tan { get; init; } = Colour.White;

    /// <summary>How many people's expressions its face sheet holds.</summary>
    public int Faces { get; init; } = 1;

    /// <summary>Where a bone lies on this body at rest.</summary>
    public Vector3 JointOf(HumanBone bone) => Figure.JointOf(bone) * Size;

    /// <summary>Takes a point of the plain figure to an unrotated bone of this body.</summary>
    public Matrix4x4 BindPose(HumanBone bone) =>
        Matrix4x4.CreateTranslation(-Figure.JointOf(bone)) * Matrix4x4.CreateScale(bone == HumanBone.Head ? HeadSize : Size);
}
