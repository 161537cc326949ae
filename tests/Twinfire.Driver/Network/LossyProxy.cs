using System.Net;
using System.Net.Sockets;
using Twinfire.Protocol.Backend;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Driver;

/// <summary>
/// A bad line between one game and the relay, on loopback. Give it to the game as its HTTP handler: it writes its
/// own port into every room pass, and then delays and loses datagrams in both directions.
/// </summary>
public sealed class LossyProxy : DelegatingHandler
{
    public const int IpAndUdpHeaderBytes = 28;

    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource closing = new();
    private readonly TimeSpan delay;
    private readonly Random chance;
    private volatile IPEndPoint? relay;

    public LossyProxy(TimeSpan delay, double loss, int seed = 0, HttpMessageHandler? inner = null)
        : base(inner ?? new SocketsHttpHandler())
    {
        this.delay = delay;
        chance = new Random(seed);
        Loss = loss;
        _ = Task.Run(Forward);
    }

    /// <summary>The share of datagrams that are lost; at 1 the line is cut.</summary>
    public double Loss { get; set; }

    /// <summary>What the relay has sent to the game, with all headers down to IP.</summary>
    public long BytesToGame { get; private set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var response = await base.SendAsync(request, token).ConfigureAwait(false);

        if (response.IsSuccessStatusCode && request.RequestUri!.AbsolutePath == RoomPass.Request.Path)
        {
            var body = await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            var pass = BackendJson.Read<RoomPass>(body);
            relay = new IPEndPoint(IPAddress.Loopback, pass.Port);

            var port = ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
            response.Content = new ByteArrayContent(BackendJson.Write(pass with { Port = port }));
        }

        return response;
    }

    protected override void Dispose(bool disposing)
    {
        closing.Cancel();
        socket.Dispose();
        base.Dispose(disposing);
    }

    private async Task Forward()
    {
        IPEndPoint? game = null;

        while (!closing.IsCancellationRequested)
        {
            try
            {
                var datagram = await socket.ReceiveAsync(closing.Token);
                var isFromRelay = datagram.RemoteEndPoint.Equals(relay);
                game = isFromRelay ? game : datagram.RemoteEndPoint;
                BytesToGame += isFromRelay ? datagram.Buffer.Length + IpAndUdpHeaderBytes : 0;

                if (chance.NextDouble() >= Loss)
                {
                    _ = Deliver(datagram.Buffer, isFromRelay ? game : relay);
                }
            }
            catch (SocketException)
            {
                // Windows reports here that an earlier datagram found nobody listening.
            }
        }
    }

    private async Task Deliver(byte[] datagram, IPEndPoint? target)
    {
        await Task.Delay(delay, closing.Token);
        await socket.SendAsync(datagram, target, closing.Token);
    }
}
