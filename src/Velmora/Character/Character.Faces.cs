/*
 * Stores a character's mood as a single value that each setter overwrites, so only the last call
 * counts.
 */
namespace Velmora;

public enum FaceMood { Normal, Angry, Scared, Dead }

public sealed partial class Character
{
    public FaceMood emotionFace;

    public void NormalFace() => emotionFace = FaceMood.Normal;

    public void AngryFace() => emotionFace = FaceMood.Angry;

    public void ScaredFace() => emotionFace = FaceMood.Scared;

    public void DeadFace() => emotionFace = FaceMood.Dead;
}
