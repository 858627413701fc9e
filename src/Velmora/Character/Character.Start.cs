namespace Velmora;

public sealed partial class Character
{
    public Camera mainCamera = null!;
    public SceneObject cameraTransform = null!;
    public SoundSource? audioSource;

    /// <summary>The aim line.</summary>
    public LineRenderer? LR;

    /// <summary>The blood effect and the muzzle flash.</summary>
    public Template? ps, ps3;

    /// <summary>Way points: one on the grounds, the player's home, the gate and the player's wardrobe.</summary>
    public SceneObject way3 = null!, home = null!, spawnp = null!, dress = null!;

    /// <summary>The tennis ball, the pool's ball and the basketball.</summary>
    public SceneObject ball = null!, ball2 = null!, ball3 = null!;

    /// <summary>The nurse's seat, her height gauge, her scale and the middle of her room.</summary>
    public SceneObject nurse = null!, nurse2 = null!, nurse3 = null!, nurse4 = null!;

    /// <summary>The vending machines and the school shop's counter.</summary>
    public SceneObject drink = null!, drink2 = null!, drink3 = null!, shop = null!;

    /// <summary>The principal's chair and the washroom's mirror.</summary>
    public SceneObject principalDesk = null!, toilet03 = null!;

    /// <summary>The player's locker, and the camera that draws the washroom's mirror.</summary>
    public SceneObject? myLocker, mirrorCamera;
}
