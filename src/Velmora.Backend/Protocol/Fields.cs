using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;

namespace Velmora.Backend;

/// <summary>A request's fields. Each reader gives a sound value or throws the fitting <see cref="Refusal"/>.</summary>
internal sealed class Fields(Func<string, StringValues> lookUp)
{
    private const int ShortText = 256;
    private const int LongText = 16 * 1024;

    /// <summary>As many letters as the game's name field takes.</summary>
    private const int NameLength = 24;

    private static readonly JsonSerializerOptions StrictJson = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static async Task<Fields> ReadAsync(HttpRequest request)
    {
        if (!request.HasFormContentType)
            return new Fields(name => request.Query[name]);

        try
        {
            var form = await request.ReadFormAsync();
            return new Fields(name => form[name]);
        }
        catch (Exception bad) when (bad is InvalidDataException or IOException or NotSupportedException
            && bad is not BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge })
        {
            throw Refusal.BadText("The form");
        }
    }

    public bool Has(string name) => lookUp(name).Count > 0;

    public string Text(string name) => NotEmpty(name, TextOrEmpty(name));

    /// <summary>A text that has to be sent, though it may be empty.</summary>
    public string TextOrEmpty(string name)
    {
        var text = Raw(name, ShortText);
        return text.Any(char.IsControl) ? throw Refusal.BadText(name) : text;
    }

    /// <summary>
    /// A player's name, as the game's own name field makes it: at most 24 letters that the boards can show, words apart
    /// by one space and no space at either end. Anything else the boards would show as "?" or not at all.
    /// </summary>
    public string Name(string name)
    {
        var text = TextOrEmpty(name);
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var isShown = text.Length <= NameLength && text == string.Join(' ', words)
            && text.All(letter => letter == ' ' || NameLetters.Takes(letter));
        return isShown
            ? text
            : throw new Refusal(
                ResponseCode.InvalidInputString, $"{name} is not a name of up to {NameLength} letters that can be shown");
    }

    /// <summary>A list, a receipt or a JSON text that has to be sent, though it may be empty.</summary>
    public string LongTextOrEmpty(string name) => Raw(name, LongText);

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        ParseNumber(name, NotEmpty(name, Raw(name, int.MaxValue)), min, max);

    public bool Flag(string name) => NotEmpty(name, Raw(name, int.MaxValue)) switch
    {
        "0" => false,
        "1" => true,
        _ => throw new Refusal(ResponseCode.InvalidBool, $"{name} must be 0 or 1"),
    };

    public double Price(string name) =>
        double.TryParse(NotEmpty(name, Raw(name, int.MaxValue)), NumberStyles.AllowDecimalPoint, null, out var price)
        && double.IsFinite(price)
            ? price
            : throw Refusal.BadNumber(name);

    /// <summary>Ids from 1 to <paramref name="max"/> joined by commas; an empty text holds none.</summary>
    public long[] Ids(string name, long max) =>
    [
        .. LongTextOrEmpty(name).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id =>
            long.TryParse(id, out var number) && number >= 1 && number <= max ? number : throw Refusal.BadNumber(name)),
    ];

    /// <summary>A JSON object from ids, 1 to <paramref name="maxId"/>, to counts: {"2":3}.</summary>
    public Dictionary<int, int> CountsById(string name, int maxId, int maxCount = int.MaxValue)
    {
        var counts = Json<Dictionary<int, int>>(name);
        var inRange = counts.Keys.All(id => id >= 1 && id <= maxId)
            && counts.Values.All(count => count >= 0 && count <= maxCount);
        return inRange ? counts : throw Refusal.BadNumber(name);
    }

    public T Json<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(NotEmpty(name, LongTextOrEmpty(name)), StrictJson)
                ?? throw Refusal.BadText(name);
        }
        catch (JsonException)
        {
            throw Refusal.BadText(name);
        }
    }

    public static int ParseNumber(string name, string text, int min = 0, int max = int.MaxValue) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, null, out var number) && number >= min && number <= max
            ? number
            : throw Refusal.BadNumber(name);

    private string Raw(string name, int maxLength) => lookUp(name) switch
    {
        [] => throw new Refusal(ResponseCode.ParameterMandatory, $"{name} is mandatory"),
        [{ } text] when text.Length <= maxLength => text,
        _ => throw Refusal.BadText(name),
    };

    private static string NotEmpty(string name, string text) =>
        text != "" ? text : throw new Refusal(ResponseCode.ParamShouldNotBeEmpty, $"{name} should not be empty");
}
