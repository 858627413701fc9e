namespace Velmora;

/// <summary>Hides the captions of its children, for buttons that have pictures instead.</summary>
public sealed class closeText : Component
{
    protected override void OnStart()
    {
        foreach (var child in Owner.Children)
            child.Child("Text")?.ActiveSelf = false;
    }
}
