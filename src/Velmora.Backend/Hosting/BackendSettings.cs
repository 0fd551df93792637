/*
 * Reads each setting as text, checks it and converts it, so that the server starts only with
 * values that parse. Read builds the options through its local functions: Optional treats blank
 * text as absent, Checked puts in the fallback and validates, and Secret and Number are special
 * cases of Checked. The predicates at the end decide which texts pass.
 */
using System.Net;
using Microsoft.Extensions.Configuration;

namespace Velmora.Backend;

/// <summary>Turns the settings' texts into <see cref="BackendOptions"/>, or says which of them is wrong.</summary>
public static class BackendSettings
{
    private const int ApplicationKeyDigits = 5;

    /// <exception cref="BackendSettingException">A setting is missing or can't be used.</exception>
    public static BackendOptions Read(IConfiguration settings)
    {
        // Settings are checked in the order written here and the first bad one throws, so a user
        // with several mistakes sees one at a time. The Parse calls rely on Checked having tried
        // the same text.
        return new BackendOptions
        {
            DataDir = Optional("DataDir") ?? DefaultDataDir,
            Developer = bool.Parse(Checked("Developer", "false", text => bool.TryParse(text, out _), "true or false")),
            ApplicationKey = Checked("Backend:ApplicationKey", "", IsApplicationKey, "five digits"),
            SecretKey = Secret("Backend:SecretKey"),
            SecretIv = Secret("Backend:SecretIv"),
            IdentityKey = Secret("Backend:IdentityKey"),
            BuildVersion = Checked("Backend:BuildVersion", BackendOptions.OwnVersion, IsVersion, "like 1.0.12"),
            Maintenance = TimeSpan.FromSeconds(Number("Backend:MaintenanceSeconds", int.MaxValue)),
            Bind = IPAddress.Parse(
                Checked("Backend:Bind", "127.0.0.1", text => IPAddress.TryParse(text, out _), "an IP address")),
            Port = Number("Backend:Port", IPEndPoint.MaxPort),
        };

        // Blank text counts as missing, but other text comes back untrimmed, so a stray space
        // round the application key's digits makes it fail.
        string? Optional(string key) => string.IsNullOrWhiteSpace(settings[key]) ? null : settings[key];

        // The fallback is validated too. That is how a setting becomes required: an empty fallback
        // fails the check, and a missing key gives the same message as a bad one.
        string Checked(string key, string fallback, Func<string, bool> isValid, string expected)
        {
            var text = Optional(key) ?? fallback;
            return isValid(text) ? text : throw new BackendSettingException($"{key} must be {expected}.");
        }

        string Secret(string key) => Checked(key, "", text => text != "", "set");

        // A missing number is 0, which means no maintenance or any free port. A port of 70000 is
        // refused, being above 65535.
        int Number(string key, int max) =>
            int.Parse(Checked(key, "0", text => IsNumber(text, max), $"a whole number from 0 to {max}"));
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// would be empty and the data would land in a relative folder.
    /// </summary>
    private static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora");

    /// <summary>
    /// The digit test rules out signs and spaces but lets empty text through; TryParse then refuses
    /// that, and overflow such as 2147483648.
    /// </summary>
    private static bool IsNumber(string text, int max) =>
        text.All(char.IsAsciiDigit) && int.TryParse(text, out var number) && number <= max;

    private static bool IsApplicationKey(string text) =>
        text.Length == ApplicationKeyDigits && text.All(char.IsAsciiDigit);

    private static bool IsVersion(string text) =>
        text.Split('.') is { Length: <= 3 } parts && parts.All(part => IsNumber(part, int.MaxValue));
}

/// <summary>A setting can't be used. The message is one line, fit to show, and never repeats the value.</summary>
public sealed class BackendSettingException(string message) : Exception(message);
