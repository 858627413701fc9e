/*
 * Looks each frame until its object has exactly one child; with none or several it keeps waiting.
 */
namespace Velmora;

/// <summary>Hides its object's only child, once.</summary>
public sealed class DeleteHair : Component
{
    bool isDelete;

    protected override void OnFrame()
    {
        if (!isDelete && Owner.Children is [var hair])
        {
            hair.ActiveSelf = false;
            isDelete = true;
            Log.Info("删除了");
        }
    }
}
