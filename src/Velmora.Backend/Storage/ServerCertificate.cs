/*
 * Supplies the backend's certificate with its private key, the same one at each start while its
 * file stays readable. Open loads the stored file; when that is missing or damaged, Make builds a
 * new one in memory, WriteForOwnerOnly stores it, and Load reads those same bytes. A new
 * certificate has a new key and hash, so pins on the old one stop matching.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Velmora.Backend;

/// <summary>The self-signed certificate, made at the first start and kept so that games can pin its hash.</summary>
internal static class ServerCertificate
{
    private const int YearsValid = 30;

    public static X509Certificate2 Open(string path, BackendOptions options)
    {
        if (File.Exists(path))
        {
            // Only a CryptographicException counts as damage. A failed read or a missing
            // permission goes up to the caller and leaves the file in place.
            try
            {
                OwnerOnly.File(path);
                return Load(File.ReadAllBytes(path));
            }
            catch (CryptographicException)
            {
                DamagedFile.MoveAside(path, options);
            }
        }

        var made = Make();
        WriteForOwnerOnly(path, made);
        return Load(made);
    }

    // PKCS #12 carries a checksum of its contents, so damage shows here and not in a failing handshake.
    private static X509Certificate2 Load(byte[] bytes) => X509CertificateLoader.LoadPkcs12(bytes, password: null);

    private static byte[] Make()
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=VELMORA backend", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        // Valid from a day ago, so that a client whose clock runs a little behind accepts it.
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(YearsValid));
        return certificate.Export(X509ContentType.Pkcs12);
    }

    private static void WriteForOwnerOnly(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = $"{path}.new";
        // CreateNew would fail on a draft left by an interrupted start. The draft is flushed
        // before it is moved, so that path never names a half-written file.
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
