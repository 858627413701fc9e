namespace Velmora;

public enum Face { Normal, Angry, Scared, Dead }

public sealed partial class Character
{
    public Face emotionFace;

    public void NormalFace() => emotionFace = Face.Normal;

    public void AngryFace() => emotionFace = Face.Angry;

    public void ScaredFace() => emotionFace = Face.Scared;

    public void DeadFace() => emotionFace = Face.Dead;
}
