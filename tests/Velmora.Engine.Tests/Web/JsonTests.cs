/*
 * Checks how far Json bends for loosely typed answers and where it gives up. Each loose text must
 * read like a strict one that System.Text.Json understands, and a value that does not fit must
 * make the whole text unreadable. Answer has one property for each kind of value in question and
 * nests itself, so the same rules are tried at depth.
 */
namespace Velmora.Engine.Tests;

public class JsonTests
{
    /// <summary>
    /// The long number in "text" lies beyond 2^53, so a detour through a double would change its
    /// last digit. An empty string stands for a missing object, a null text leaves the default "",
    /// and an unknown member is skipped.
    /// </summary>
    [Theory]
    [InlineData("""{"count":"-12"}""", """{"count":-12}""")]
    [InlineData("""{"count":12.0}""", """{"count":12}""")]
    [InlineData("""{"id":"10000000000","price":"0.99"}""", """{"id":10000000000,"price":0.99}""")]
    [InlineData("""{"flag":2}""", """{"flag":true}""")]
    [InlineData("""{"flag":"true","inner":{"flag":0}}""", """{"flag":true,"inner":{}}""")]
    [InlineData("""{"text":10000000000000001}""", """{"text":"10000000000000001"}""")]
    [InlineData("""{"inner":"","text":null,"items":null,"other":[{}]}""", "{}")]
    [InlineData("""{"inner":null,"items":[{"count":"1"}]}""", """{"items":[{"count":1}]}""")]
    public void Loosely_typed_values_read_like_their_strict_forms(string loose, string strict)
    {
        var expected = System.Text.Json.JsonSerializer.Deserialize<Answer>(strict);

        // Both results are written by the same writer, so comparing the texts compares the values,
        // nested ones included.
        Assert.Equal(Json.Write(expected), Json.Write(Json.Read<Answer>(loose)));
    }

    /// <summary>
    /// A null is refused for a number or a flag, though it passes for text and objects above. 1.5
    /// would lose its fraction, 3000000000 exceeds the int limit of 2147483647, and a bad value
    /// inside "inner" spoils the outer answer too.
    /// </summary>
    [Theory]
    [InlineData("""{"count":null}"""), InlineData("""{"count":"many"}"""), InlineData("""{"count":1.5}""")]
    [InlineData("""{"count":3000000000}"""), InlineData("""{"count":true}"""), InlineData("""{"id":""}""")]
    [InlineData("""{"flag":"yes"}"""), InlineData("""{"flag":null}"""), InlineData("""{"text":{}}""")]
    [InlineData("""{"inner":"error"}"""), InlineData("""{"inner":[]}"""), InlineData("""{"inner":{"count":[]}}""")]
    [InlineData("""{"items":{}}"""), InlineData("null"), InlineData("[]"), InlineData(""), InlineData("<html>")]
    public void A_value_that_does_not_fit_makes_the_text_unreadable(string text) =>
        Assert.Null(Json.TryRead<Answer>(text));

    /// <summary>
    /// The names are in lower case because System.Text.Json, which reads the strict side, matches
    /// them by case unless told otherwise.
    /// </summary>
    private sealed class Answer
    {
        public int count { get; set; }
        public long id { get; set; }
        public double price { get; set; }
        public bool flag { get; set; }
        public string text { get; set; } = "";
        public Answer? inner { get; set; }
        public List<Answer>? items { get; set; }
    }
}
