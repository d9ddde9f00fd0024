namespace Thornvale.Game;

/// <summary>How the server learns who a client is: the counterpart of <see cref="ILoginKit.Prove"/>.</summary>
public interface IIdentityCheck
{
    /// <summary>Whose answer to the challenge this is; nobody's, if it does not hold.</summary>
    StoreIdentity? Verify(byte[] challenge, byte[] proof);
}

/// <summary>The two ids by which a store knows an account.</summary>
public readonly record struct StoreIdentity(string openid, string unionid);
