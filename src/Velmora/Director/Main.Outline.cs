namespace Velmora;

// The option that draws a dark line round people.
public sealed partial class Main
{
    const float OutlineMetres = 0.006f;

    /// <summary>Applies the option to the wardrobe and to everyone who is dressed from it.</summary>
    public void setOutline()
    {
        (hairMaterials, NakahairMaterials) = (Outlined(hairMaterials), Outlined(NakahairMaterials));
        (hair01, hair02) = (Outlined(hair01), Outlined(hair02));
        (costuneMaterials, faceMaterials) = (Outlined(costuneMaterials), Outlined(faceMaterials));
        (maleCos, maleHairFace) = (Outlined(maleCos), Outlined(maleHairFace));
        foreach (var person in People)
        {
            if (!CanBeDressed(person))
                continue;
            ApplyOutline(person.skinRender);
            ApplyOutline(person.myHair ?? person.myHair2);
        }
    }

    void ApplyOutline(MeshRenderer? renderer) => renderer.IfExists()?.Materials = Outlined(renderer!.Materials);

    /// <summary>Copies, because the content's own materials are shared between launches.</summary>
    Material[] Outlined(IEnumerable<Material> materials)
    {
        float width = env1.outline ? OutlineMetres : 0f;
        return [.. materials.Select(material => material.Outline == width ? material : material with { Outline = width })];
    }
}
