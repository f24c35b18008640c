using System.Text;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>One request as the service would see it.</summary>
public sealed class Exchange(WebCall call, double sentAt)
{
    private readonly Uri address = new(call.Url);

    public HttpMethod Method => call.Method;
    public string Endpoint => address.Segments[^1];
    public string Query => address.Query.TrimStart('?');
    public string PathAndQuery => address.PathAndQuery;
    public string Body { get; } = Encoding.UTF8.GetString(call.Body);
    public double SentAt => sentAt;

    /// <summary>Seconds until the outcome arrives; beyond the call's timeout it never does.</summary>
    public double Delay { get; set; }

    public T BodyAs<T>() where T : class => ServiceJson.TryRead(Body, out T? body, out string? failure) ? body : throw new FormatException(failure);
}

/// <summary>The way to the practice service, in process and on the hand-stepped clock, with whatever faults a test stages on it.</summary>
public sealed class StagedNetwork(HandClock clock, PracticeService service) : IWebTransport
{
    private readonly Dictionary<string, Func<Exchange, WebOutcome>> staged = [];
    private readonly List<(double Due, Action Deliver)> underWay = [];

    public double Latency { get; set; } = 0.03;

    public List<Exchange> Requests { get; } = [];

    /// <summary>Answers every endpoint that has nothing staged; the service itself unless a test puts something between.</summary>
    public Func<Exchange, WebOutcome>? Route { get; set; }

    public double SecondsToNextReply => underWay.Count == 0 ? double.PositiveInfinity : underWay.Min(reply => reply.Due) - clock.Seconds;

    public List<Exchange> To(string endpoint) => Requests.FindAll(request => request.Endpoint == endpoint);

    /// <summary>From now on the endpoint is answered like this, and the service hears nothing unless the answer asks it.</summary>
    public void Stage(string endpoint, Func<Exchange, WebOutcome> answer) => staged[endpoint] = answer;

    public void Stage(string endpoint, WebOutcome outcome) => Stage(endpoint, _ => outcome);

    public void Stage(string endpoint, ResponseBase reply) => Stage(endpoint, WebOutcome.Reply(ServiceJson.Write(reply)));

    /// <summary>The service acts at once, but its reply takes this long.</summary>
    public void Slow(string endpoint, double seconds) => Stage(endpoint, request =>
    {
        request.Delay = seconds;
        return AskService(request);
    });

    public void Mend(string endpoint) => staged.Remove(endpoint);

    public WebOutcome AskService(Exchange request)
    {
        var (status, text) = service.Handle(request.Method, request.PathAndQuery, request.Body);
        return status == 200 ? WebOutcome.Reply(text) : WebOutcome.Failure($"HTTP {status}");
    }

    public void Send(WebCall call, Action<WebOutcome> completed, CancellationToken cancel)
    {
        var request = new Exchange(call, clock.Seconds) { Delay = Latency };
        Requests.Add(request);
        var outcome = (staged.GetValueOrDefault(request.Endpoint) ?? Route ?? AskService)(request);
        if (request.Delay > call.Timeout.TotalSeconds)
            (request.Delay, outcome) = (call.Timeout.TotalSeconds, WebOutcome.ConnectionFailure("Request timeout"));
        underWay.Add((clock.Seconds + request.Delay, Arrive));

        void Arrive()
        {
            if (!cancel.IsCancellationRequested)
                completed(outcome);
        }
    }

    public void Deliver()
    {
        foreach (var reply in underWay.Where(reply => reply.Due <= clock.Seconds + HandClock.Tick).OrderBy(reply => reply.Due).ToList())
        {
            underWay.Remove(reply);
            reply.Deliver();
        }
    }
}
