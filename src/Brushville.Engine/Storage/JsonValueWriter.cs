/*
 * Turns a record into JSON text by walking its JsonShape, which decides how each value is cast and
 * written. Write sets up the buffer and writer, then WriteRecord and WriteValue call each other
 * down the tree, with depth counting the levels passed. Vectors and colors become small objects
 * through WriteComponents, and floating-point numbers end in WriteReal. Nothing is shared between
 * calls, since the buffer and writer belong to one Write call.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brushville.Engine;

/// <summary>Writes records as JSON: members in field order, missing texts, arrays and records written empty.</summary>
internal static class JsonValueWriter
{
    public static string Write(object record, JsonShape shape, bool pretty)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = pretty,
            IndentSize = 4,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // The block must end before the buffer is read: disposing the writer flushes its pending
        // bytes, without which the text could be cut short.
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteRecord(writer, record, shape, 0);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static void WriteRecord(Utf8JsonWriter writer, object record, JsonShape shape, int depth)
    {
        writer.WriteStartObject();
        foreach (var member in shape.Members)
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Field.GetValue(record), member.Shape, depth + 1);
        }
        writer.WriteEndObject();
    }

    static void WriteValue(Utf8JsonWriter writer, object? value, JsonShape shape, int depth)
    {
        switch (shape.Kind)
        {
            case JsonShapeKind.Int: writer.WriteNumberValue((int)value!); break;
            case JsonShapeKind.Long: writer.WriteNumberValue((long)value!); break;
            // The text is made from the float before it widens to double: 0.1f gives "0.1",
            // whereas the widened value would print as 0.10000000149011612.
            case JsonShapeKind.Float: WriteReal(writer, (float)value!, ((float)value!).ToString("R", CultureInfo.InvariantCulture)); break;
            case JsonShapeKind.Double: WriteReal(writer, (double)value!, ((double)value!).ToString("R", CultureInfo.InvariantCulture)); break;
            case JsonShapeKind.Bool: writer.WriteBooleanValue((bool)value!); break;
            case JsonShapeKind.String: writer.WriteStringValue((string?)value ?? ""); break;
            // "D" gives the enum's number rather than its name, whatever its underlying integer
            // type, and the digits go out unquoted.
            case JsonShapeKind.Enum: writer.WriteRawValue(((Enum)value!).ToString("D"), skipInputValidation: true); break;
            case JsonShapeKind.Vector2:
                var p = (Vector2)value!;
                WriteComponents(writer, ["x", "y"], [p.X, p.Y]);
                break;
            case JsonShapeKind.Vector3:
                var v = (Vector3)value!;
                WriteComponents(writer, ["x", "y", "z"], [v.X, v.Y, v.Z]);
                break;
            case JsonShapeKind.Color:
                var c = (Color)value!;
                WriteComponents(writer, ["r", "g", "b", "a"], [c.r, c.g, c.b, c.a]);
                break;
            case JsonShapeKind.Array:
            case JsonShapeKind.List:
                writer.WriteStartArray();
                // A null value fails this test, so a missing array or list comes out as [].
                if (value is IList items)
                    foreach (var item in items) WriteValue(writer, item, shape.Element!, depth + 1);
                writer.WriteEndArray();
                break;
            case JsonShapeKind.Record:
                // A null record is replaced by an empty one only above FillDepth; from there on it
                // is written as null. This ends the recursion for a record type that contains
                // itself, whose empty instances would otherwise nest without end.
                if (value == null && depth >= JsonShape.FillDepth) writer.WriteNullValue();
                else WriteRecord(writer, value ?? shape.CreateEmpty(), shape, depth);
                break;
        }
    }

    static void WriteComponents(Utf8JsonWriter writer, string[] names, float[] components)
    {
        writer.WriteStartObject();
        for (int i = 0; i < names.Length; i++)
        {
            writer.WritePropertyName(names[i]);
            WriteReal(writer, components[i], components[i].ToString("R", CultureInfo.InvariantCulture));
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// A real number in its shortest round-trip form, whole numbers with ".0" (2 → 2.0) so that a reader sees a
    /// real; NaN and the infinities, which JSON has no number for, as the texts "NaN", "Infinity", "-Infinity".
    /// </summary>
    static void WriteReal(Utf8JsonWriter writer, double value, string shortest)
    {
        // The non-finite values must be caught before the last branch, which writes raw text
        // unvalidated: "Infinity" has neither '.' nor 'E' and would go out as Infinity.0. There,
        // "1E+20" stays as it is because its exponent already marks a real.
        if (double.IsNaN(value)) writer.WriteStringValue("NaN");
        else if (double.IsPositiveInfinity(value)) writer.WriteStringValue("Infinity");
        else if (double.IsNegativeInfinity(value)) writer.WriteStringValue("-Infinity");
        else writer.WriteRawValue(shortest.AsSpan().IndexOfAny('.', 'E') < 0 ? shortest + ".0" : shortest, skipInputValidation: true);
    }
}
