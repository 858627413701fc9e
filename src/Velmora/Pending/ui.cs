namespace Velmora;

public sealed partial class Character
{
}
