using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vorda.Practice;

/// <summary>Serves HTTPS on a free loopback port, under a key made for this run. It reads no configuration and logs nothing.</summary>
public sealed class PracticeServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly X509Certificate2 certificate;

    private PracticeServer(WebApplication app, X509Certificate2 certificate)
    {
        this.app = app;
        this.certificate = certificate;
        BaseUrl = app.Urls.Single() + "/";
        PinnedKey = certificate.GetPublicKeyString();
    }

    public string BaseUrl { get; }

    /// <summary>The server's public key, in the form that the terminal pins.</summary>
    public string PinnedKey { get; }

    public static Task<PracticeServer> StartAsync(PracticeService service) => StartAsync(async http =>
    {
        using var reader = new StreamReader(http.Request.Body);
        string body = await reader.ReadToEndAsync(http.RequestAborted);
        var (status, text) = service.Handle(HttpMethod.Parse(http.Request.Method), http.Request.GetEncodedPathAndQuery(), body);
        http.Response.StatusCode = status;
        http.Response.ContentType = status == StatusCodes.Status200OK ? "application/json; charset=utf-8" : "text/plain; charset=utf-8";
        await http.Response.WriteAsync(text, http.RequestAborted);
    });

    /// <summary>Starts a server that gives every request to <paramref name="answer"/>.</summary>
    public static async Task<PracticeServer> StartAsync(RequestDelegate answer)
    {
        // Finding the primes is the slowest step, so it runs while the host is put together.
        var making = Task.Run(MakeCertificate);
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore();
        var certificate = await making;
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate)));
        var app = builder.Build();
        app.Run(answer);
        await app.StartAsync();
        return new(app, certificate);
    }

    /// <summary>Stops at once, dropping any request that is still open.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.DisposeAsync();
        certificate.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var signed = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(1));

        // Windows serves TLS only with a key that was imported.
        return X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pkcs12), password: null);
    }

    /// <summary>The default lifetime would swallow Ctrl+C and the stop signal, which are meant for the terminal.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
