namespace Velmora;

// What the scene hands the controller before its first hook runs.
public sealed partial class Main
{
    /// <summary>Place markers in the homes and the town.</summary>
    public SceneObject[] points = [];

    /// <summary>One of the <see cref="points"/>.</summary>
    public SceneObject Marker(RoomPoint point) => points[(int)point];

    /// <summary>The minute hand and the hour hand of the school's big clock.</summary>
    public SceneObject? ClockLong, ClockShort;

    public Sky skyboxMorning = new(), skyboxDay = new(), skyboxEvening = new(), skyboxNight = new(), rainSkyBox = new();

    /// <summary>The sky also gives the light in the shade, so a rainy night needs one of its own to be dark.</summary>
    public Sky RainyNightSky = new();

    /// <summary>Hair, by hair colour: most styles, the inner hair of styles 7 to 13, style 16, and styles 15 and 20.</summary>
    public Material[] hairMaterials = [], NakahairMaterials = [], hair01 = [], hair02 = [];

    /// <summary>Girls' and women's outfits by costume number, and their faces by eye colour.</summary>
    public Material[] costuneMaterials = [], faceMaterials = [];

    /// <summary>Boys' outfits by costume number, and their hair and faces by hair colour.</summary>
    public Material[] maleCos = [], maleHairFace = [];

    /// <summary>Boys' bodies, by costume number.</summary>
    public Mesh[] maleMesh = [];

    /// <summary>The standard girl's body in each cut of outfit, at three levels of detail.</summary>
    public Mesh[] humanoidMeshes = [], humanoidMeshesLOD = [], humanoidMeshesLOD2 = [];

    /// <summary>The second girl's body in each cut of outfit.</summary>
    public Mesh[] humanoidMeshes2 = [];

    /// <summary>The plain body, and its face, that a girl in uniform has at a distance.</summary>
    public Mesh? LODMESH_L;

    public Material LODFaceMat = Material.Default;

    /// <summary>Arm bands: club leader, prefect, council president, council officer.</summary>
    public Material[] armBands = [];

    /// <summary>The syringe, empty and filled.</summary>
    public Material[] syringeMat = [];

    /// <summary>The charred look.</summary>
    public Material black = Material.Default;

    /// <summary>The picture of a stain.</summary>
    public Texture? Decal;

    /// <summary>The sound effects, by number.</summary>
    public Sound? se1, se2, se3, se4, se5, se6, se7, se8, se9, se10, se11, se12, se13, se14, se15, se16, se17, se18,
        se19, se20, se21, se22, se23, se24, se25, se26, se27, se28, se29, se30, se31, se32, se33, se34, se35;
}
