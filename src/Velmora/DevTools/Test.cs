namespace Velmora.DevTools;

/// <summary>On Space, drops a copy of an object at a random spot for five seconds.</summary>
public sealed class Test : Component
{
    public required Template testObject;

    protected override void OnFrame()
    {
        if (!Input.Keys.WasPressed(Key.Space))
            return;
        var spot = new Vector3(Random.Between(-20, 19), Random.Between(-15, 14), Random.Between(0, 29));
        Scene.Instantiate(testObject, spot, Quaternion.Identity).Destroy(5f);
    }
}
