/*
 * Tells female from male by fixed numbers; an unset value is female.
 */
namespace Velmora;

public enum Sex
{
    Female = 0,
    Male = 1,
}
