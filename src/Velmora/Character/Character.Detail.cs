namespace Velmora;

/// <summary>How much of a body is shown at its distance from the camera.</summary>
public enum Detail { None, Near, Middle, Far }

public sealed partial class Character
{
    /// <summary>The detail last given to a student's body.</summary>
    public Detail useLOD;

    /// <summary>In some camera's view.</summary>
    public bool isRendere;

    bool HasHair => myHair.Exists() || myHair2.Exists();

    bool IsPupilBody => type is Kind.Student or Kind.TurnedHuman;

    /// <summary>Drops detail with the distance from the camera.</summary>
    public void LOD()
    {
        if (CarriesOwnAnimator)
            return;
        bool boy = IsMale && IsPupilBody;
        if (isDead || (isRagDoll && !boy))
            ShowAsBody(range: boy ? 40f : type == Kind.Zombie ? 30f : 50f);
        else if (boy)
            useLOD = Show(type == Kind.TurnedHuman && distCamera >= 50f ? Detail.Far : DetailWithin(15f));
        else if (type == Kind.Zombie)
            Show(Detail.Near);
        else if (HasHair && IsPupilBody)
            ShowGirl(distCamera >= 50f ? Detail.Far : DetailWithin(10f));
        else if (HasHair && !IsZombie)
            ShowAdult(distCamera >= 60f ? Detail.Far : distCamera < 10f ? Detail.Near : Detail.Middle);
    }

    /// <summary>Shows or hides the body with all that is worn on it.</summary>
    public void ShowBody(bool shown)
    {
        skinRender.IfExists()?.Enabled = shown;
        myHair.IfExists()?.Enabled = shown;
        myHair2.IfExists()?.Enabled = shown;
        myMegane.IfExists()?.Enabled = shown;
        hairband.IfExists()?.Enabled = shown;
        armBand.IfExists()?.Enabled = shown && isArmBand;
    }

    /// <summary>Shows or hides the body and the balloon.</summary>
    public void ShowWholePerson(bool shown)
    {
        ShowBody(shown);
        Baloon.IfExists()?.ActiveSelf = shown;
    }

    Detail DetailWithin(float nearRange) => distCamera < nearRange || inPool ? Detail.Near : Detail.Middle;

    Detail Show(Detail detail)
    {
        ShowBody(detail != Detail.Far);
        anim.IfExists()?.Enabled = detail != Detail.Far && !IsLimp;
        LR?.Enabled = detail == Detail.Near;
        Baloon.IfExists()?.ActiveSelf = detail == Detail.Near;
        return detail;
    }

    void ShowAdult(Detail detail) => skinRender.IfExists()?.BonesPerVertex = Show(detail) == Detail.Near ? 2 : 1;

    void ShowGirl(Detail detail)
    {
        if (detail != useLOD && detail != Detail.Far)
            Main.FitBodyToDetail(this, detail);
        useLOD = Show(detail);
    }

    void ShowAsBody(float range)
    {
        anim.IfExists()?.Enabled = false;
        LR?.Enabled = false;
        ShowWholePerson(distCamera < range && (isRendere || distCamera <= 15f));
    }
}
