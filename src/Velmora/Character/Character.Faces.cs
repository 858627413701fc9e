namespace Velmora;

public enum Expression { Normal, Angry, Scared, Dead }

public sealed partial class Character
{
    public Expression emotionFace;

    public void NormalFace() => emotionFace = Expression.Normal;

    public void AngryFace() => emotionFace = Expression.Angry;

    public void ScaredFace() => emotionFace = Expression.Scared;

    public void DeadFace() => emotionFace = Expression.Dead;
}
