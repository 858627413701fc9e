namespace Velmora;

public sealed partial class Character
{
    /// <summary>The outfit that is on the body; pyjamas go on without changing <see cref="cosNo"/>.</summary>
    internal int shownCostume;
}

// Puts an outfit on a body: its cut is a mesh, and its colours and the face are two materials.
public sealed partial class Main
{
    /// <summary>Shows the character in a slot in an outfit, without storing it as theirs.</summary>
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int lod) => costumeEyeChange2(At(no), cosNo, eyeColor, lod);

    /// <inheritdoc cref="costumeEyeChange"/>
    public void costumeEyeChange2(Character? ob, int cosNo, int eyeColor, int lod)
    {
        if (ob is null || !CanBeDressed(ob) || !ob.skinRender.Exists())
            return;
        if (ob.IsMale)
            DressBoy(ob, cosNo, ob.hairColor);
        else if (ob.model != BodyModel.Second)
            DressStandardBody(ob.skinRender, cosNo, Entry(faceMaterials, eyeColor), lod);
        else if (cosNo != Costume.FirstBodyOnly)
            DressSecondBody(ob.skinRender, cosNo, Entry(faceMaterials, eyeColor));
        (ob.shownCostume, ob.useLOD) = (cosNo, Detail.None);
        if (ob.type == Kind.Nurse)
            ob.skinRender.BonesPerVertex = 2;
    }

    /// <inheritdoc cref="setLODmesh2"/>
    public void setLODmesh(int no, int cosNo, int lod) => setLODmesh2(At(no), cosNo, lod);

    /// <summary>Changes only a body's mesh, to an outfit's cut at a level of detail from 0 to 2. Level 3 hides a girl's body.</summary>
    public void setLODmesh2(Character? ob, int cosNo, int lod)
    {
        if (ob is null || !CanBeDressed(ob) || ob.skinRender is not { } body)
            return;
        if (ob.IsMale || ob.model == BodyModel.Second)
        {
            body.Mesh = ob.IsMale ? Entry(maleMesh, cosNo) : Entry(humanoidMeshes2, CutOf(cosNo));
        }
        else if (lod is >= 0 and <= 3)
        {
            body.Enabled = lod < 3;
            body.Mesh = body.Enabled ? StandardMesh(cosNo, lod) : body.Mesh;
        }
    }

    /// <summary>Swaps a girl in uniform between her full body and the plain one that does for the middle distance.</summary>
    internal void FitBodyToDetail(Character girl, Detail detail)
    {
        if (girl.skinRender is not { } body || CutOf(girl.shownCostume) != Costume.Uniform)
            return;
        body.BonesPerVertex = detail == Detail.Near ? 2 : 1;
        if (detail == Detail.Near)
        {
            DressStandardBody(body, girl.shownCostume, Entry(faceMaterials, girl.eyeColor), lod: 0);
            return;
        }
        body.Mesh = LODMESH_L;
        Wear(body, LODFaceMat, Entry(costuneMaterials, env1.quality == 0 ? Costume.UniformC : girl.shownCostume));
    }

    static bool CanBeDressed(Character person) => !person.type.HasFixedLooks() && !person.HasSpecialBody;

    /// <summary>A code beyond a table, as from an edited save, gets the nearest entry.</summary>
    static T Entry<T>(T[] table, int code) => table[Math.Clamp(code, 0, table.Length - 1)];

    static void Wear(MeshRenderer renderer, Material first, Material second) => renderer.WearFirst(first, second);

    /// <summary>The place of an outfit's mesh in the tables of girls' bodies. All the uniforms share one.</summary>
    static int CutOf(int costume) => costume switch
    {
        <= Costume.TownWear => Math.Max(costume, 0),
        Costume.NurseWear => 7,
        Costume.KarateWear => 8,
        Costume.LongSkirt => 10,
        Costume.SpecialA => 11,
        Costume.SpecialB => 12,
        _ => Costume.Uniform,
    };

    void DressBoy(Character boy, int costume, int hairColor)
    {
        if (!boy.skinRender.Exists())
            return;
        costume = Math.Clamp(costume, 0, MaleCostume.Last);
        var (head, clothes) = (Entry(maleHairFace, hairColor), Entry(maleCos, costume));
        boy.skinRender.Mesh = Entry(maleMesh, costume);
        if (costume is MaleCostume.Uniform or MaleCostume.TrackSuit)
            Wear(boy.skinRender, head, clothes);
        else
            Wear(boy.skinRender, clothes, head);
    }

    /// <summary>Only the first two cuts come in plainer versions.</summary>
    Mesh StandardMesh(int costume, int lod)
    {
        int cut = CutOf(costume);
        return Entry(cut > Costume.Uniform || lod == 0 ? humanoidMeshes : lod == 1 ? humanoidMeshesLOD : humanoidMeshesLOD2, cut);
    }

    void DressStandardBody(SkinnedMeshRenderer body, int costume, Material face, int lod)
    {
        body.Mesh = StandardMesh(costume, lod);
        if (costume is Costume.TownWear or Costume.NurseWear)
            Wear(body, face, Entry(costuneMaterials, costume));
        else
            Wear(body, Entry(costuneMaterials, costume), face);
    }

    void DressSecondBody(SkinnedMeshRenderer body, int costume, Material face)
    {
        var clothes = Entry(costuneMaterials, costume switch
        {
            Costume.Suit => 27,
            Costume.Pyjamas or Costume.NurseWear => 28,
            Costume.TownWear => 29,
            Costume.KarateWear => Costume.Uniform,
            _ => costume,
        });
        body.Mesh = Entry(humanoidMeshes2, CutOf(costume));
        if (costume is 0 or Costume.Suit or (>= Costume.TrackSuit and <= Costume.TownWear) or Costume.NurseWear)
            Wear(body, clothes, face);
        else
            Wear(body, face, clothes);
    }
}
