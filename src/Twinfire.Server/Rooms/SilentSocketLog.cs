using LiteNetLib;

namespace Twinfire.Server.Rooms;

/// <summary>
/// LiteNetLib prints a line for each stray datagram, with which anybody could fill the server's disk.
/// </summary>
internal sealed class SilentSocketLog : INetLogger
{
    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
    }
}
