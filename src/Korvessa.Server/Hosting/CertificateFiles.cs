using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Korvessa.Server.Hosting;

/// <summary>A certificate, followed by its chain, and its private key, as PEM files.</summary>
/// <param name="KeyPath">Null when the key is in the certificate's file.</param>
public sealed record CertificateFiles(string Path, string? KeyPath = null)
{
    internal HttpsConnectionAdapterOptions Load()
    {
        try
        {
            using var pem = X509Certificate2.CreateFromPemFile(Path, KeyPath);
            var chain = new X509Certificate2Collection();
            chain.ImportFromPemFile(Path);
            return new HttpsConnectionAdapterOptions
            {
                // Windows cannot serve TLS with a key that was read straight from PEM.
                ServerCertificate = X509CertificateLoader.LoadPkcs12(pem.Export(X509ContentType.Pkcs12), null),
                ServerCertificateChain = chain,
            };
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            throw new ServerStartException($"The certificate {Path} cannot be used: {error.Message}", error);
        }
    }
}
