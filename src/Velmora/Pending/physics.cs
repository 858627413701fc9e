#pragma warning disable
namespace Velmora;


public sealed partial class Character
{
}

public sealed partial class Main
{
}
