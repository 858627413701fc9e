namespace Velmora;

/// <summary>Lets its object show only while the content switch is on.</summary>
public sealed class CloseGoByAD : Component
{
    protected override void OnEnable() => Owner.ActiveSelf = ADSS.Ins(Scene).ShowThis;
}
