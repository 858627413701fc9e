namespace Velmora;
public sealed partial class Main { public int axis; }
public sealed partial class Character { public float speed; }
