/*
 * Checks that the accounts and the certificate on disk survive a kill and that damage to them is
 * noticed. Each test stores a run of 250, then calls Restart with an action that replaces a file's
 * bytes before the server reads them again. The votes and the warnings afterwards tell whether the
 * old data was kept or made anew.
 */
using System.Text;

namespace Velmora.Backend.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const string Accounts = "velmora.db";
    private const string Certificate = "certificate.pfx";

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void What_was_acknowledged_is_in_the_file_without_a_clean_stop_and_no_secret_lies_open()
    {
        var player = _backend.Guest().Ran(250);
        var (hash, path) = (_backend.Server.CertificateSha256, _backend.PathOf(Accounts));
        // Copied while the server still runs and put back during the restart, so anything that a
        // clean stop writes to this file is lost again.
        var asKilled = File.ReadAllBytes(path);

        _backend.Restart(() => File.WriteAllBytes(path, asKilled));

        Assert.Equal(250, player.Detail.Int("votes"));
        Assert.Equal(hash, _backend.Server.CertificateSha256);
        Assert.Empty(_backend.Warnings);
        // Latin1 turns each byte into one character, so the search covers the whole file, binary
        // parts included.
        Assert.DoesNotContain(player.Token, Encoding.Latin1.GetString(asKilled));
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(_backend.PathOf(Certificate)));
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(_backend.PathOf(Accounts)));
            // A folder also needs the execute bit, without which its owner could not open the
            // files in it.
            Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(_backend.PathOf("")));
        }
    }

    /// <summary>
    /// "flipped" inverts the bytes at 96, 193, 290 and so on. Damage to one file must not cost the
    /// other: with a broken certificate the same guest still has 250 votes.
    /// </summary>
    [Theory]
    [InlineData(Accounts, "cut"), InlineData(Accounts, "flipped"), InlineData(Accounts, "empty")]
    [InlineData(Certificate, "cut"), InlineData(Certificate, "flipped"), InlineData(Certificate, "empty")]
    public void A_damaged_file_is_kept_aside_and_made_anew(string file, string damage)
    {
        _backend.Guest().Ran(250);
        var bytes = File.ReadAllBytes(_backend.PathOf(file));
        bytes = damage switch
        {
            "cut" => bytes[..(bytes.Length / 2)],
            "flipped" => [.. bytes.Select((value, at) => at % 97 == 96 ? (byte)~value : value)],
            _ => [],
        };

        _backend.Restart(() => File.WriteAllBytes(_backend.PathOf(file), bytes));

        Assert.Equal(file == Accounts ? 0 : 250, _backend.Guest().Detail.Int("votes"));
        Assert.Equal(bytes, File.ReadAllBytes(_backend.PathOf(file) + ".damaged"));
        Assert.Contains(file, Assert.Single(_backend.Warnings));
    }

    /// <summary>
    /// The offset counts from the last place where the text occurs: 1 in google_id hits the first
    /// "o", turning 0x6F into 0x90. The text must occur in the file, since LastIndexOf would
    /// otherwise give -1 and another byte would be flipped.
    /// </summary>
    [Theory]
    [InlineData("SQLite format 3\0", 18), InlineData("google_id", 1), InlineData("\"Coins\"", 2)]
    public void One_flipped_byte_that_the_integrity_check_misses_is_noticed_too(string near, int offset)
    {
        _backend.Guest().Ran(250);
        var bytes = File.ReadAllBytes(_backend.PathOf(Accounts));
        bytes[Encoding.Latin1.GetString(bytes).LastIndexOf(near, StringComparison.Ordinal) + offset] ^= 0xFF;

        _backend.Restart(() => File.WriteAllBytes(_backend.PathOf(Accounts), bytes));

        Assert.Single(_backend.Warnings);
        Assert.Equal(0, _backend.Guest().Detail.Int("votes"));
    }
}
