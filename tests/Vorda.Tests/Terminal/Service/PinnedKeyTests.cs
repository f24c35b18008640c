using System.Security.Cryptography;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>The login screen over real HTTPS on loopback, with the service's key pinned and with another one.</summary>
public sealed class PinnedKeyTests
{
    [Fact]
    public async Task A_wrong_pinned_key_is_logged_with_its_setting_and_the_fingerprint_of_the_key_that_the_service_holds()
    {
        using var counter = new Counter(web: new HttpsTransport());
        await using var practice = await PracticeServer.StartAsync(counter.Service);
        string fingerprint = Convert.ToHexString(SHA256.HashData(Convert.FromHexString(practice.PinnedKey)));
        string wrongKey = practice.PinnedKey[..^2] + "03";

        // Each call that was refused says so; the version check and the settings load go out together.
        string Refusal() => string.Join("\n", counter.Log.Where(line => line.Contains("refused", StringComparison.Ordinal)));

        OpenLogin(counter, practice, wrongKey, untilRefusals: 2);

        Assert.Equal(Static_FixedVariable.Error_Code_NetworkIssue, counter.Error?.Caption);
        Assert.Contains(nameof(DeploymentSettings.CetfiticatePublicKey), Refusal());
        Assert.Contains(fingerprint, Refusal().Replace(":", "", StringComparison.Ordinal));
        Assert.DoesNotContain(practice.PinnedKey[..40], Refusal(), StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(counter.Service.AccessCode, Refusal());

        counter.Log.Clear();
        OpenLogin(counter, practice, practice.PinnedKey.ToLowerInvariant());
        Assert.Null(counter.Error);
        Assert.DoesNotContain(counter.Log, line => line.Contains("refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// Opens the login screen and steps whenever a reply comes in, until the version check has answered and as many refusals as
    /// are awaited are logged: a refusal that came after the log was cleared would be taken for one of the next login.
    /// </summary>
    private static void OpenLogin(Counter counter, PracticeServer practice, string pin, int untilRefusals = 0)
    {
        DeploymentSettings.Current = PracticeSession.Settings(practice.BaseUrl, counter.Service.AccessCode, pin);
        using var posted = new SemaphoreSlim(0);
        void Wake() => posted.Release();
        counter.Host.Posted += Wake;
        counter.Open("sceneLogin");
        while ((Static_RuntimeVariable.LockUserInput && counter.Error is null)
            || counter.Log.Count(line => line.Contains("refused", StringComparison.Ordinal)) < untilRefusals)
        {
            Assert.True(posted.Wait(TimeSpan.FromSeconds(30)), "The service never answered.");
            counter.Settle();
        }

        counter.Settle();
        counter.Host.Posted -= Wake;
    }
}
