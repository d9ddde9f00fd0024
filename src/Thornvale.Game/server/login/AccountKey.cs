using System.Security.Cryptography;

namespace Thornvale.Game;

/// <summary>
/// A local account's ECDSA P-256 key pair. The account's ids derive from the public key, so only the holder
/// of the private one can claim them.
/// </summary>
public sealed class AccountKey : IDisposable
{
    /// <summary>The size of each of the four numbers in a proof: X and Y of the public key, r and s of the signature.</summary>
    internal const int NumberBytes = 32;

    private const int IdBytes = 16;

    private readonly ECDsa key;
    private readonly byte[] publicKey;

    private AccountKey(ECDsa key)
    {
        this.key = key;
        var point = key.ExportParameters(includePrivateParameters: false).Q;
        publicKey = [.. point.X ?? [], .. point.Y ?? []];
    }

    public StoreIdentity Identity => IdentityOf(publicKey);

    internal static ECCurve Curve => ECCurve.NamedCurves.nistP256;

    public static AccountKey Generate() => new(ECDsa.Create(Curve));

    public static AccountKey FromPem(string pem)
    {
        var key = ECDsa.Create();
        key.ImportFromPem(pem);
        return new AccountKey(key);
    }

    public string ToPem() => key.ExportPkcs8PrivateKeyPem();

    /// <summary>The public key, followed by the signature of the challenge.</summary>
    public byte[] Prove(byte[] challenge) =>
        [.. publicKey, .. key.SignData(Statement(challenge), HashAlgorithmName.SHA256)];

    public void Dispose() => key.Dispose();

    /// <summary>What is signed. The prefix keeps a server from having anything else signed as a challenge.</summary>
    internal static byte[] Statement(byte[] challenge) => [.. "Thornvale login"u8, .. challenge];

    internal static StoreIdentity IdentityOf(byte[] publicKey)
    {
        var hash = SHA256.HashData(publicKey);
        return new(Convert.ToHexStringLower(hash[..IdBytes]), Convert.ToHexStringLower(hash[IdBytes..]));
    }
}
