#pragma warning disable
namespace Velmora;

public sealed partial class Character
{
}
