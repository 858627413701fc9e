/*
 * Collects the game's Line objects so that tests can go through them without a hand-kept list.
 * Lines takes the readonly static fields of the rules' assembly, and LinesIn searches each value
 * recursively through tables, sequences, tuples and the assembly's own types.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Tests;

/// <summary>Finds the lines of the game's rules by reflection.</summary>
static class GameTexts
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly Rules = typeof(Line).Assembly;

    /// <summary>Every line held by a static field, also inside tables, tuples and records.</summary>
    public static IEnumerable<Line> Lines => Rules.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(Any | BindingFlags.Static))
        .Where(each => each.IsInitOnly)
        .SelectMany(each => LinesIn(each.GetValue(null), depth: 5))
        .Distinct();

    /// <summary>
    /// The order of the cases matters: a string is also a sequence, so it must be dropped before
    /// IEnumerable. A Line is accepted even at depth 0, and the depth ends cycles between objects.
    /// An array of tuples is entered at 5, its tuples at 4 and their lines at 3.
    /// </summary>
    static IEnumerable<Line> LinesIn(object? value, int depth) => value switch
    {
        Line line => [line],
        null or string or Enum => [],
        _ when depth == 0 => [],
        IDictionary table => LinesIn(table.Values, depth - 1),
        IEnumerable items => items.Cast<object>().SelectMany(item => LinesIn(item, depth - 1)),
        _ when value is ITuple || value.GetType().Assembly == Rules =>
            value.GetType().GetFields(Any | BindingFlags.Instance).SelectMany(each => LinesIn(each.GetValue(value), depth - 1)),
        _ => [],
    };
}
