namespace Velmora;

/// <summary>Gathers the buttons below it, whose clicks show no ad.</summary>
public sealed class showYSAd : Component
{
    public List<UiButton> objs = [];

    protected override void OnStart() => objs = Owner.GetAllInChildren<UiButton>();
}
