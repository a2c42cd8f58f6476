/*
 * Listens on a loopback port, records each complete request and answers it with the current Reply.
 * Connect makes clients whose connections Dial leads here whatever host they ask for, while TLS
 * still checks the name. Listen runs on a background thread and gives each connection a thread of
 * its own in Serve. Reply has to be set before the request it is meant for, and Dispose ends
 * Listen by closing the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kestrane.Tests.Services;

/// <summary>A real HTTPS server on the loopback address that stands in for the analytics service.</summary>
internal sealed class LoopbackService : IDisposable
{
    public const string Domain = "analytics.test";

    /// <summary>The status that makes it take a request and never answer.</summary>
    public const int Silence = 0;

    private static readonly X509Certificate2 Certificate = MakeCertificate();

    /// <summary>
    /// Port 0 lets the system choose a free port, so several services can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackService()
    {
        // The listener starts before the thread, because accepting on a stopped listener throws.
        _listener.Start();
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public (int Status, string Body) Reply { get; set; } = (200, "{}");

    public ConcurrentQueue<(Dictionary<string, string> Headers, string Body)> Requests { get; } = [];

    /// <summary>A client that finds every host here, and checks certificates as usual.</summary>
    public HttpClient Connect(bool trusting = true)
    {
        var handler = new SocketsHttpHandler { UseProxy = false, ConnectCallback = Dial };
        // Without this policy the system's own roots decide, and they do not know the self-signed
        // certificate.
        if (trusting)
            handler.SslOptions.CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { Certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        return new HttpClient(handler);
    }

    public void Dispose() => _listener.Dispose();

    private static X509Certificate2 MakeCertificate()
    {
        var request = new CertificateRequest(
            $"CN={Domain}",
            ECDsa.Create(ECCurve.NamedCurves.nistP256),
            HashAlgorithmName.SHA256
        );
        var names = new SubjectAlternativeNameBuilder();
        // The wildcard covers one label, which the API key fills in the host name.
        names.AddDnsName($"*.{Domain}");
        request.CertificateExtensions.Add(names.Build());
        var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The round trip through PKCS#12 is there for the private key: some platforms' TLS cannot
        // serve with one that exists only in memory.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async ValueTask<Stream> Dial(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var client = new TcpClient();
        await client.ConnectAsync((IPEndPoint)_listener.LocalEndpoint, cancel);
        return client.GetStream();
    }

    private void Listen()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Serve(TcpClient client)
    {
        try
        {
            using var stream = new SslStream(client.GetStream());
            stream.AuthenticateAsServer(Certificate);
            var reader = new StreamReader(stream);
            Dictionary<string, string> headers = new() { ["request"] = reader.ReadLine() ?? throw new IOException() };
            // The limit of 2 keeps later separators inside the value. The blank line after the
            // headers splits into one piece, fails the pattern and ends the loop.
            while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
                headers[name] = value;
            // Content-Length counts bytes and ReadBlock counts characters; the two agree for ASCII
            // bodies.
            char[] body = new char[int.Parse(headers["Content-Length"])];
            reader.ReadBlock(body);

            // Reply is read before the request is recorded, so a test that waits for the request
            // and then changes Reply affects later ones only.
            var (status, text) = Reply;
            Requests.Enqueue((headers, new string(body)));
            if (status == Silence)
                reader.ReadToEnd();
            else
                stream.Write(
                    System.Text.Encoding.ASCII.GetBytes(
                        $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {text.Length}\r\n\r\n{text}"
                    )
                );
        }
        catch (Exception hungUp) when (hungUp is IOException or AuthenticationException)
        {
            // Some tests have the client give up or refuse the certificate.
        }
    }
}
