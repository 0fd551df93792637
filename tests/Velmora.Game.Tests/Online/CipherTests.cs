/*
 * Pins the two text ciphers and the hex reader to fixed results, so that a change which could no
 * longer read existing values shows up here. The profile cipher is checked in both directions
 * against openssl's output.
 */
namespace Velmora.Game.Tests;

public class CipherTests
{
    // Made with: openssl enc -aes-256-cbc -a -A -K KEY -iv IV | base64
    [Theory]
    [InlineData("0", "RnEyUUFaWitCdkVOc3FLQTlEaU13Zz09")]
    [InlineData("", "UG00WFZTTS9jTUNxeW5LcnY5ZWoyQT09")]
    [InlineData("2147483647", "RUJPWm5wRVBKSkxySVBXWjZMaUJUUT09")]
    [InlineData("1234567890123456", "Z0VAUODrWB1dg8HyDULQCmJ5oAFZB7PwNxYBm4uKHgYHKUSUEedAOjdhEB6=")]
    public void Values_are_enciphered_as_openssl_does_it(string value, string cipherText)
    {
        using var world = new ProfileWorld();

        Assert.Equal(cipherText, TestEncrpt.instance.Encpt(value));
        Assert.Equal(value, TestEncrpt.instance.Decrpt(cipherText));
    }

    [Fact]
    public void The_text_cipher_pads_to_whole_blocks_and_reads_past_separators()
    {
        // The eleven characters become 32 hex digits, which is 16 bytes or two blocks of 8.
        const string cipherText = "85ef7c087f787b013b84e382c444a8b7";

        Assert.Equal(cipherText, TEA.Encrypt("Vote early!", "ballot"));
        Assert.Equal("Vote early!", TEA.Decrypt(cipherText.Insert(16, " - "), "ballot"));
    }

    [Fact]
    public void Hex_reading_counts_what_it_drops()
    {
        // Z is no hex digit and is dropped; a and 1 make the byte A1; f is left without a partner
        // and is dropped too, which makes two.
        Assert.Equal([0xA1], HexEncoding.GetBytes("aZ1f", out var discarded));
        Assert.Equal(2, discarded);
    }
}
