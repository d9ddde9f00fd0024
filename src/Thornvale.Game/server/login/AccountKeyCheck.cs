/*
 * Checks that a proof was signed for this very challenge by the private half of the public key it
 * contains, and only then derives the account's ids from that key. A proof that fails in length,
 * curve point or signature yields null.
 */
using System.Security.Cryptography;

namespace Thornvale.Game;

/// <summary>Judges the proofs that an <see cref="AccountKey"/> makes.</summary>
public sealed class AccountKeyCheck : IIdentityCheck
{
    /// <summary>
    /// A proof is 128 bytes: X and Y of 32 each, then r and s of 32 each.
    /// </summary>
    private const int KeyBytes = 2 * AccountKey.NumberBytes;
    private const int SignatureBytes = 2 * AccountKey.NumberBytes;

    public StoreIdentity? Verify(byte[] challenge, byte[] proof)
    {
        // Comes first because the slices below rely on the exact length.
        if (proof.Length != KeyBytes + SignatureBytes)
            return null;

        var (publicKey, signature) = (proof[..KeyBytes], proof[KeyBytes..]);
        var point = new ECPoint
        {
            X = publicKey[..AccountKey.NumberBytes],
            Y = publicKey[AccountKey.NumberBytes..],
        };
        try
        {
            // The signed bytes are rebuilt with the same Statement that Prove uses; a change to
            // only one side would fail every login.
            using var key = ECDsa.Create(new ECParameters { Curve = AccountKey.Curve, Q = point });
            return key.VerifyData(AccountKey.Statement(challenge), signature, HashAlgorithmName.SHA256)
                ? AccountKey.IdentityOf(publicKey)
                : null;
        }
        catch (Exception fault) when (fault is CryptographicException or PlatformNotSupportedException)
        {
            // The point is not on the curve, which Windows reports as an unsupported curve.
            return null;
        }
    }
}
