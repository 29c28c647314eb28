/*
 * Turns JSON numbers, and arrays with a fixed count of them, into the floats, vectors, colours and
 * grid points of the assets. The shared base class walks the tokens and checks them, then passes
 * the floats to the subclass's From, which may add a rule of its own before it builds the value. A
 * failure throws BadValueException, whose message AssetJson.Parse puts after the line number in an
 * InvalidDataException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Brelloway;

/// <summary>A value of the wrong form, with a message meant for the file's author.</summary>
internal sealed class BadValueException(string message) : JsonException(message);

/// <summary>Reads a value that is written as a fixed count of numbers. The game never writes its assets.</summary>
internal abstract class NumbersConverter<T>(int count, string complaint) : JsonConverter<T>
{
    /// <summary>Far beyond any sensible asset, yet small enough that a step of one is never lost to rounding.</summary>
    private const double Largest = 100_000;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Span<float> numbers = stackalloc float[count];
        // With a count of one, the value is a bare number: 0.5 is accepted and [0.5] is refused.
        bool isList = count > 1;
        Require(!isList || reader.TokenType == JsonTokenType.StartArray);
        foreach (ref float number in numbers)
        {
            // A list must step on to its next token, while a bare number is already the current
            // one. A list that is too short meets its closing bracket here and fails.
            Require((!isList || reader.Read()) && reader.TokenType == JsonTokenType.Number);
            if (!reader.TryGetDouble(out double value) || Math.Abs(value) > Largest)
                throw new BadValueException($"a number must lie between -{Largest} and {Largest}");
            number = (float)value;
        }

        // For a vector written as [1, 2, 3], the token after two numbers is 3 and not the closing
        // bracket, so it is refused.
        Require(!isList || (reader.Read() && reader.TokenType == JsonTokenType.EndArray));
        return From(numbers);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();

    protected abstract T From(ReadOnlySpan<float> numbers);

    protected void Require(bool isWellFormed)
    {
        if (!isWellFormed)
            throw new BadValueException(complaint);
    }
}

internal sealed class NumberConverter() : NumbersConverter<float>(1, "a number is needed here")
{
    protected override float From(ReadOnlySpan<float> numbers) => numbers[0];
}

internal sealed class VectorConverter() : NumbersConverter<Vector2>(2, "a vector needs two numbers")
{
    protected override Vector2 From(ReadOnlySpan<float> numbers) => new(numbers);
}

internal sealed class ColorConverter() : NumbersConverter<Color>(4, "a colour needs four numbers from 0 to 1")
{
    protected override Color From(ReadOnlySpan<float> numbers)
    {
        foreach (float channel in numbers)
            Require(channel is >= 0 and <= 1);
        return new(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}

internal sealed class GridPointConverter() : NumbersConverter<GridPoint>(2, "a path point needs two integers")
{
    protected override GridPoint From(ReadOnlySpan<float> numbers)
    {
        // 2.0 passes and 2.5 doesn't. The base class has already bounded the size, so the casts
        // can't overflow.
        Require(float.IsInteger(numbers[0]) && float.IsInteger(numbers[1]));
        return new((int)numbers[0], (int)numbers[1]);
    }
}
