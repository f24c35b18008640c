/*
 * Checks that FindProblem accepts a complete set of settings and otherwise names the first wrong
 * one without giving away its value. Each case spoils the valid set from Settings, mostly in one
 * place.
 */
namespace Vorda.Tests;

public class DeploymentSettingsTests
{
    /// <summary>
    /// The defaults are valid together, so a test passes only the value it wants to be wrong.
    /// </summary>
    public static DeploymentSettings Settings(
        string service = "https://service.test/v1/", string domain = "https://site.test/", string code = "code", string pin = "0aFF",
        string pass = "pass", string salt = "salt") => new()
        {
            ServiceBaseURL = service,
            DomainBaseURL = domain,
            AccessCode = code,
            CetfiticatePublicKey = pin,
            PrefsStorePass = pass,
            PrefsStoreSalt = salt,
        };

    /// <summary>
    /// The first case has two faults, an empty service address and a bad pin, and the address must
    /// be the one named. Addresses fail for plain http, a query, a missing final slash or a missing
    /// host.
    /// </summary>
    [Fact]
    public void The_first_wrong_setting_is_named_and_its_value_is_not()
    {
        (DeploymentSettings Settings, string Name)[] cases =
        [
            (Settings(service: "", pin: "secret"), "ServiceBaseURL"),
            (Settings(service: "http://secret.test/"), "ServiceBaseURL"),
            (Settings(service: "https://secret.test/?to=/"), "ServiceBaseURL"),
            (Settings(domain: "https://secret.test"), "DomainBaseURL"),
            (Settings(domain: "/secret/"), "DomainBaseURL"),
            (Settings(code: " "), "AccessCode"),
            (Settings(pin: "secret"), "CetfiticatePublicKey"),
            (Settings(pin: "ABC"), "CetfiticatePublicKey"),
            (Settings(pass: ""), "PrefsStorePass"),
            (Settings(salt: ""), "PrefsStoreSalt"),
        ];

        // If the defaults failed, the cases below could be failing for the wrong reason.
        Assert.Null(Settings().FindProblem());
        Assert.All(cases, wrong =>
        {
            Assert.Contains(wrong.Name, wrong.Settings.FindProblem());
            // Appending the settings object checks its own text form as well as the message.
            Assert.DoesNotContain("secret", wrong.Settings.FindProblem() + wrong.Settings);
        });
    }
}
