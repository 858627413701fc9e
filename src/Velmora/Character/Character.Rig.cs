namespace Velmora;

// The references into the body model. Swapping the model destroys what they point to, and they are bound again.
public sealed partial class Character
{
    /// <summary>The body model, when it is a child of the character's object.</summary>
    public SceneObject? mecanim;

    public Animator anim = null!;

    public SceneObject playerHead = null!, playerTorso = null!, playerRightHand = null!, playerLeftHand = null!;

    /// <summary>The hips. While they do not exist, the rig is not bound.</summary>
    public SceneObject playerHipmaster = null!;

    /// <summary>The pen and the chalk.</summary>
    public SceneObject? ob1, ob2;

    public SkinnedMeshRenderer? skinRender;

    /// <summary>A rigid hair style, the glasses and the arm band.</summary>
    public MeshRenderer? myHair, myMegane, armBand;

    /// <summary>A skinned hair style, and the object that holds it.</summary>
    public SkinnedMeshRenderer? myHair2;

    public SceneObject? myHairObj;

    /// <summary>The root of the balloon and the marks, and the balloon's panel.</summary>
    public SceneObject? Baloon, Fukidasi;

    /// <summary>The balloon's text.</summary>
    public WorldText? fukidasi;

    /// <summary>The balloon's background, and the smile, tear and warning marks.</summary>
    public Renderer? FukidasiImage, SmileImage, NamidaImage, WarnImage;

    public SceneObject? SmileTransform, NamidaTransform, WarnTransform;

    /// <summary>The love hearts.</summary>
    public ParticleEmitter? heart;

    public bool isHeartMoving;

    /// <summary>The body was placed in the scene limp.</summary>
    public bool isRagDoll;

    /// <summary>The drag on a limp body's bones.</summary>
    public float ragDrag = 1f;

    /// <summary>The nurse's.</summary>
    MeshRenderer? hairband;

    /// <summary>A guard's or a maid's body, which is never dressed and shows at any distance.</summary>
    SkinnedMeshRenderer? fixedSkin;

    /// <summary>The first object at or below <paramref name="root"/>, hidden ones aside, whose name contains the text.</summary>
    public static SceneObject? FindDeep(SceneObject? root, string name) => Search(root, name, exact: false);

    /// <summary>The first object at or below <paramref name="root"/>, hidden ones aside, with exactly this name.</summary>
    public static SceneObject? FindDeep2(SceneObject? root, string name) => Search(root, name, exact: true);

    /// <summary>Shows or hides a direct child, if there is one of that name.</summary>
    public static void SetActive(SceneObject parent, string name, bool active) => parent.Child(name)?.ActiveSelf = active;

    static SceneObject? Search(SceneObject? root, string name, bool exact)
    {
        if (!root.Exists())
            return null;
        if (exact ? root.Name == name : root.Name.Contains(name, StringComparison.Ordinal))
            return root;
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].ActiveSelf && Search(root.Children[i], name, exact) is { } found)
                return found;
        }
        return null;
    }
}
