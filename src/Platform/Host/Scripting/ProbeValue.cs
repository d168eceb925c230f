/*
 * Turns a value read at run time into a JSON fragment, choosing the form from the value's runtime
 * type. Format creates one StringBuilder and Write appends to it. Write hands vector-like values
 * to Floats and sequences to WriteArray, which calls Write again for each item, so nested lists
 * become nested arrays. Summary builds its object text itself and uses Format only for the
 * position. No state is kept between calls.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>
/// Writes a probed value as JSON: numbers in invariant culture, vectors <c>[x,y,z]</c>, quaternions
/// <c>[x,y,z,w]</c>, colours <c>[r,g,b,a]</c>, strings and enums as strings, objects and components
/// as the object's name (or null once destroyed), lists as arrays.
/// </summary>
public static class ProbeValue
{
    public static string Format(object? value)
    {
        var json = new StringBuilder();
        Write(json, value);
        return json.ToString();
    }

    /// <summary><c>{"active":true,"tag":"golv","position":[x,y,z]}</c>: what <c>probe NAME</c> shows of an object.</summary>
    public static string Summary(GameObject go) =>
        $"{{\"active\":{(go.ActiveInHierarchy ? "true" : "false")},\"tag\":{ScriptJson.String(go.Tag)},\"position\":{Format(go.Transform.Position)}}}";

    private static void Write(StringBuilder json, object? value)
    {
        switch (value)
        {
            case null:
                json.Append("null");
                break;
            case bool b:
                json.Append(b ? "true" : "false");
                break;
            case float f:
                json.Append(ScriptJson.Number(f));
                break;
            case double d:
                json.Append(ScriptJson.Number(d));
                break;
            case decimal m:
                json.Append(m.ToString(CultureInfo.InvariantCulture));
                break;
            // Must stay ahead of the IEnumerable case: a string is also a sequence of chars, so
            // "ab" would otherwise come out as ["a","b"].
            case string s:
                json.Append(ScriptJson.String(s));
                break;
            case char c:
                json.Append(ScriptJson.String(c.ToString()));
                break;
            case Enum e:
                json.Append(ScriptJson.String(e.ToString()));
                break;
            // Appended as digits without passing through a double, so a long such as
            // 9007199254740993 keeps its last digit.
            case IConvertible integer when IsInteger(value):
                json.Append(integer.ToString(CultureInfo.InvariantCulture));
                break;
            case Vector2 v:
                Floats(json, v.X, v.Y);
                break;
            case Vector3 v:
                Floats(json, v.X, v.Y, v.Z);
                break;
            case Vector4 v:
                Floats(json, v.X, v.Y, v.Z, v.W);
                break;
            case Quaternion q:
                Floats(json, q.X, q.Y, q.Z, q.W);
                break;
            case Color c:
                Floats(json, c.R, c.G, c.B, c.A);
                break;
            case GameObject go:
                json.Append(EngineObject.Alive(go) ? ScriptJson.String(go.Name) : "null");
                break;
            // Gives the owning object's name, not the component's type. Both must be alive, and
            // the component is checked first, before its GameObject is read.
            case Component component:
                json.Append(EngineObject.Alive(component) && EngineObject.Alive(component.GameObject) ? ScriptJson.String(component.GameObject.Name) : "null");
                break;
            // Engine objects that are neither GameObject nor Component are written as null even
            // while alive.
            case EngineObject:
                json.Append("null");
                break;
            case IEnumerable items:
                WriteArray(json, items);
                break;
            default:
                json.Append(ScriptJson.String(value.ToString() ?? ""));
                break;
        }
    }

    /// <summary>
    /// The guard is needed because IConvertible also covers types such as DateTime, which should
    /// reach the default case and be quoted.
    /// </summary>
    private static bool IsInteger(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong;

    private static void Floats(StringBuilder json, params float[] values)
    {
        json.Append('[');
        for (var i = 0; i < values.Length; i++)
        {
            if (i > 0) json.Append(',');
            json.Append(ScriptJson.Number(values[i]));
        }
        json.Append(']');
    }

    /// <summary>
    /// Items may differ in type, as each is matched afresh. An empty sequence gives [], and a
    /// Dictionary holding a=1 gives ["[a, 1]"], since its pairs fall to the default case.
    /// </summary>
    private static void WriteArray(StringBuilder json, IEnumerable items)
    {
        json.Append('[');
        var first = true;
        foreach (var item in items)
        {
            if (!first) json.Append(',');
            first = false;
            Write(json, item);
        }
        json.Append(']');
    }
}
