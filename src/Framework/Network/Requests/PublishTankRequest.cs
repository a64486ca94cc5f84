namespace TessmarV2.Network.Requests;

/// <summary>Publishes a tank, in place of the user's earlier one with the same identifier.</summary>
public sealed class PublishTankRequest(NetworkSettings networkSettings, string userId, string internalIdentifier, byte[] data)
    : Request<SuccessResponse>(networkSettings)
{
    protected override string Function => Fill(RestPaths.PublishTank, AppName, Encode(userId), Encode(internalIdentifier));

    protected override byte[] Body => data;
}
