/*
 * Covers how the SDK starts, which settings win, and how scopes and injectors share or separate
 * their services. Most tests start the SDK through helpers of SdkTest and then compare instances,
 * settings or logged lines. The default InjectorScope ties them together: whatever is created
 * first in it stays until the scope is reset or replaced, so the order of the Create, Start and
 * reset calls is often the very thing under test. Further tests cover the preferences file, the
 * context, the stored library versions, and the Lazy and injector base types.
 */
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Zuli;

namespace Corvane.CommonSdk.Tests.Injection;

public sealed class StartUpTests : SdkTest
{
    [Fact]
    public void A_second_start_after_a_logout_keeps_the_one_running_sdk()
    {
        // The first start fixes the timeout at 2000 ms; the 9 seconds asked for later are ignored.
        var first = Start(settings => settings.HttpServiceTimeout(TimeSpan.FromSeconds(2)));
        var timer = Executor.Execute(20, () => "ran");
        var nodes = Host.Scenes.Root.Children.Count;

        // Clearing the scenes stands for the logout. The timer set before it must still fire
        // within the wait, and the second start must bring the node count back to what it was
        // without adding a second log writer.
        Host.Scenes.Clear();
        var second = Start(settings => settings.HttpServiceTimeout(TimeSpan.FromSeconds(9)));
        Wait(30);

        Assert.Same(first, second);
        Assert.Equal((2000, "ran"), (second.HttpGlobals.Timeout, timer.Value));
        Assert.Equal(nodes, Host.Scenes.Root.Children.Count);
        Assert.Single(LoggerManager.Writers);
    }

    [Fact]
    public void An_sdk_started_first_on_defaults_keeps_them_and_says_so_once()
    {
        List<string> lines = [];
        Host.Logged += entry => lines.Add(entry.ToString());

        // Create without settings starts the SDK on its defaults, so the settings passed to Start
        // below come too late. The timeout stays 10,000 ms instead of 2000, and the missing
        // AnalyticsMarket is not reported because those settings are never used.
        var injector = CommonInjector.Create();
        var service = Start(settings =>
        {
            settings.Build.AnalyticsMarket = null;
            return settings.HttpServiceTimeout(TimeSpan.FromSeconds(2));
        });

        Assert.Same(injector.CommonService.Value, service);
        Assert.Equal(10_000, service.HttpGlobals.Timeout);
        Assert.Single(lines, line => line.Contains("You should initialize the CommonSettings by call"));
        Assert.Contains(
            lines,
            line => line.Contains("CommonInjector.PostInit:") && line.Contains("Log Levels:\nDefault: Info")
        );
        Assert.DoesNotContain(lines, line => line.Contains("AnalyticsMarket Id"));

        // After the reset the given settings do count, so the same null AnalyticsMarket is now
        // reported as an error.
        InjectorScope.ResetDefaultScope();
        var started = (CommonInjector)
            CommonInjector.Create(new CommonSettings { AnalyticsMarket = null, LogServiceEnabled = false });
        ExpectError("You must specify the AnalyticsMarket Id in the CommonSettings!");
        // Starting creates the executor at once but leaves both HTTP services lazy.
        Assert.True(started.Executor.IsValueCreated);
        Assert.False(started.HttpService.IsValueCreated || started.RawHttpService.IsValueCreated);
    }

    [Fact]
    public void Resetting_the_scope_ends_the_old_sdk_before_a_new_one_starts()
    {
        var first = Start(settings => settings.LogServiceEnable(true));
        var zuli = ZuliService.Service;
        // The timer belongs to the old SDK. After the reset it must not fire, even though the wait
        // of 30 is longer than its delay of 20.
        var timer = Executor.Execute(20, () => "ran");
        var nodes = Host.Scenes.Root.Children.Count;

        InjectorScope.ResetDefaultScope();
        var second = Start();
        Wait(30);

        Assert.NotSame(first, second);
        Assert.NotSame(zuli, ZuliService.Service);
        Assert.False(timer.IsDone);
        Assert.Equal(nodes, Host.Scenes.Root.Children.Count);
        Assert.Single(LoggerManager.Writers);
    }

    [Fact]
    public void Scopes_keep_their_services_apart_and_refuse_misuse()
    {
        // This has to come first: the service throws only while nothing has started the SDK, and
        // reading Executor below may do so.
        Assert.Contains(
            "must be explicitly initialized.",
            Assert.Throws<Exception>(() => EngineCommonService.Service).Message
        );
        var executor = Executor;
        var scope = InjectorScope.Create();

        var injector = ZuliInjector.Create(scope);

        // Injectors of different kinds share one executor within a scope, while the default scope
        // keeps its own, also after the other scope was used.
        Assert.Same(CommonInjector.Create(scope).Executor.Value, injector.Executor.Value);
        Assert.NotSame(executor, injector.Executor.Value);
        Assert.Same(executor, CommonInjector.Create().Executor.Value);
        scope.Dispose();
        Assert.Equal("Scope already disposed!", Assert.Throws<Exception>(() => ZuliInjector.Create(scope)).Message);
        Assert.Equal(
            "A valid gsGameId must be specified!",
            Assert.Throws<Exception>(() => CommonSettingsBuilder.Create("")).Message
        );
        Assert.Throws<Exception>(() => CommonSettingsBuilder.Create(null));
        Assert.Throws<InvalidCastException>(() => AbstractCommonSettingsBuilder<Uri>.Create("game"));
        // Only null and the empty string are refused as a game id. A single space is accepted and
        // kept unchanged.
        Assert.Equal(
            " ",
            AbstractCommonSettingsBuilder<IServiceSettings>.Create(" ").Build is CommonSettings { GsGameId: var id }
                ? id
                : null
        );
    }

    [Fact]
    public void A_new_default_scope_holds_after_injectors_were_looked_up_in_the_old_one()
    {
        // The lookup before the change matters: it shows that an injector already found in the old
        // default scope is not handed out again once the default is replaced.
        var old = CommonInjector.Create();
        var scope = InjectorScope.Create();

        InjectorScope.SetDefaultScope(scope);

        Assert.Same(scope, InjectorScope.GetCurrentScope());
        Assert.NotSame(old, CommonInjector.Create());
    }

    [Fact]
    public void Shipped_preferences_overlay_the_coded_defaults()
    {
        // In the expected result "B" is None because the Production entry overrides the one under
        // All, "A" comes from All alone, and "C" is absent because the Qa entries do not apply.
        Disk.WriteText(
            Path.Combine(Folder, "content/text/cv-settings/commonSdk.json"),
            """
            { "httpServiceTimeout": 2500, "defaultLogLevel": "Warn", "httpCacheMaxStorageBytes": { "Bytes": 5000, "Units": "KB" },
              "logLevels": { "All": { "A": "Debug", "B": "Debug" }, "Production": { "B": "None" }, "Qa": { "C": "Trace" } } }
            """
        );
        Restart();

        Assert.Equal(2500, Sdk.HttpGlobals.Timeout);
        Assert.Equal(LogLevel.Warn, LoggerManager.DefaultLogLevel);
        Assert.Equal(
            new Dictionary<string, LogLevel> { ["A"] = LogLevel.Debug, ["B"] = LogLevel.None },
            LoggerManager.Categories
        );
        // Settings made directly also carry the file's values. The storage limit reads 5000
        // although the unit is KB, so Bytes is taken as the full number and not multiplied.
        var text = new CommonSettings().ToString();
        Assert.All(
            [
                "\"httpCacheMaxStorageBytes\": 5000",
                "\"framePerThreadCheck\": 1",
                "\"logServiceMaxCache\": 100",
                "\"DeviceFamily\"",
                "\"defaultLocale\": \"en-US\"",
            ],
            part => Assert.Contains(part, text)
        );
        Assert.DoesNotContain("logCategories", text);
    }

    [Fact]
    public void Preferences_made_outside_their_factory_load_themselves_and_a_save_drops_changes()
    {
        Disk.WriteText(
            Path.Combine(Folder, "content/text/cv-settings/commonSdk.json"),
            """{ "httpCacheMaxSize": 7 }"""
        );
        Restart();

        // The constructor alone reads the file: the cache size is 7 as written there, and the
        // storage limit, which the file leaves out, keeps its default.
        var prefs = new Corvane.CommonSdk.Editor.CommonSdkPrefs();
        Assert.Equal((7, 100_000_000), (prefs.HttpCacheMaxSize, prefs.HttpCacheMaxStorageBytes.Bytes));

        List<string> events = [];
        prefs.PreSave += () => events.Add("pre");
        prefs.PostSave += () => events.Add("post");
        // The change is made in memory only, and after Save the category is gone again. Values
        // edited on this object do not survive a save.
        prefs.LogCategories[Corvane.CommonSdk.Editor.LoggingEnvironment.All]["Mine"] = LogLevel.Trace;
        prefs.Save();

        // Only the first and the last event are compared, so PreSave must open the save and
        // PostSave must close it, whatever is raised in between.
        Assert.Equal(("pre", "post"), (events[0], events[^1]));
        Assert.Empty(prefs.LogCategories[Corvane.CommonSdk.Editor.LoggingEnvironment.All]);
        Assert.Equal(["cvpm-release-local"], prefs.PackageCatalog.Repos!.Select(repo => repo.Name));
    }

    [Theory]
    [InlineData("fr-FR", "de-DE", "fr-FR")]
    [InlineData("no such!", "de-DE", "de-DE")]
    [InlineData("", null, "en-US")]
    public void The_locale_is_the_players_then_the_devices_then_the_default(
        string chosen,
        string? device,
        string expected
    )
    {
        // An unusable name such as "no such!" is passed over for the device's locale instead of
        // throwing. With an empty choice and no device locale, en-US remains.
        Prefs.SetString(CommonSettings.GameLocalePref, chosen);
        DeviceBridge.Current.Locale = device;

        Assert.Equal(expected, new CommonSettings().ApplicationLocale.Name);
    }

    [Fact]
    public void The_context_merges_settings_and_providers_and_reports_what_is_missing()
    {
        // The device id is set before the start, so that it is there when the context is put
        // together.
        DeviceBridge.Current.AndroidId = "device";
        Start(settings => settings.FacebookId("").TimezoneOffset(TimeSpan.FromHours(-5)));
        // The level is given as the text "12" but must appear in the context as the number 12.
        Sdk.AddCurrentLevelProvider(() => "12");
        // A provider that throws is logged and skipped. The social id then stays "fb", and the
        // other keys are still filled.
        Sdk.AddSocialIdProvider(() => throw new IOException("broken"));
        // A provider may return a key the context already has. Its value "2.0" wins, and the clash
        // is reported.
        Sdk.AddContextProvider("appVersion", "2.0");
        var zuli = ZuliService.Service.GetZuli();

        var context = CommonInjector.Create().CommonContext.Value.GetContext();

        string[] keys = ["store", "socialId", "timezone", "deviceId", "currentLevel", "appVersion", "zuli"];
        // The timezone is given in seconds: minus 5 hours times 3600 is -18000.
        Assert.Equal(["android", "fb", -18000, "device", 12, "2.0", zuli], keys.Select(object? (key) => context[key]));
        ExpectError("Problem executing provider: broken");
        ExpectError("returned key `appVersion`!");
        ExpectError("CommonContext:Validation error for key 'osVersion': Missing required context key");
        ExpectError("key 'deviceModel'");
    }

    [Fact]
    public void An_unknown_app_version_stays_in_the_context_and_is_reported_missing()
    {
        Start(settings => settings.ApplicationVersion(null));

        var context = CommonInjector.Create().CommonContext.Value.GetContext();

        // The key is present with a null value, so a lookup does not throw, yet validation treats
        // it like an absent key.
        Assert.True(context.ContainsKey("appVersion"));
        Assert.Null(context["appVersion"]);
        foreach (var key in (string[])["appVersion", "osVersion", "deviceModel", "zuli", "deviceId", "currentLevel"])
            ExpectError($"key '{key}': Missing required context key");
    }

    [Fact]
    public void Library_versions_are_looked_for_again_only_after_an_update_or_damage()
    {
        var file = Path.Combine(Folder, ".library-versions.json");
        string? VersionFor(string app) => new LibraryBuildInfo(app, Folder).ForAssembly("Corvane.CommonSdk").Version;
        Assert.Equal("1.48.0", VersionFor("1"));

        // The altered text shows where the version comes from. App version "1" still gets "stored"
        // from the file, while "2" does not match what was saved and makes the library look again.
        Disk.WriteText(file, Disk.ReadText(file).Replace("1.48.0", "stored"));
        Assert.Equal(("stored", "1.48.0"), (VersionFor("1"), VersionFor("2")));

        // A file that cannot be parsed counts as no file: the version is found again and nothing
        // is thrown.
        Disk.WriteText(file, "{ damaged");
        Assert.Equal("1.48.0", VersionFor("2"));
    }

    [Fact]
    public void Deprecated_start_up_names_reach_the_same_services()
    {
#pragma warning disable CS0618 // The old names are what is tested.
        EngineCommonService.Init(new CommonConfig { ApplicationVersion = "2.0" });
        var injector = EngineCommonInjector.Create();

        // The SDK is already running, so the timeout of 500 makes no new injector; the existing
        // one is returned.
        Assert.Same(injector, CommonInjector.Create(httpTimeout: 500));
        Assert.Same(injector.CommonSettings.Value, injector.CommonConfig.Value);
        Assert.Equal("2.0", injector.CommonConfig.Value.ApplicationVersion);
        // The type argument must allow null: int is refused when the object is made, while int?
        // works.
        Assert.Throws<ArgumentException>(() => new Corvane.CommonSdk.Utils.ThreadLocal<int>());
        Assert.Equal(3, new Corvane.CommonSdk.Utils.ThreadLocal<int?>(3).Get());
#pragma warning restore CS0618
    }

    [Fact]
    public void An_injector_takes_what_those_below_it_delegate_under_the_mapped_name()
    {
        var below = new Source();
        // Receiver never sets its own properties. They are filled while it is constructed, from
        // the injectors passed in, matched by name.
        var over = new Receiver(below, CommonInjector.Create());

        // Text carries a mapped name, so it lands in Renamed and Receiver's own Text stays null.
        // Executor has the same name on both sides.
        Assert.Same(below.Text, over.Renamed);
        Assert.Same(CommonInjector.Create().Executor, over.Executor);
        Assert.Null(over.Text);
    }

    [Fact]
    public void A_lazy_value_keeps_what_its_factory_made_and_retries_a_factory_that_threw()
    {
        // This Lazy differs from System.Lazy in its default mode: an exception is not kept, so the
        // next read runs the factory again. ToString also creates the value instead of only
        // describing its state.
        var calls = 0;
        var failing = new Lazy<string>(() => ++calls == 1 ? throw new InvalidOperationException("first") : "second");
        Assert.Throws<InvalidOperationException>(() => failing.Value);
        Assert.False(failing.IsValueCreated);
        Assert.Equal("second", failing.ToString());
        Assert.Equal(("second", 2, true), (failing.Value, calls, failing.IsValueCreated));

        // A null result counts as a made value. The factory runs once for both calls, and ToString
        // gives empty text.
        var none = 0;
        var empty = new Lazy<string?>(() =>
        {
            none++;
            return null;
        });
        Assert.Equal(("", ""), (empty.ToString(), empty.ToString()));
        Assert.Equal((1, true), (none, empty.IsValueCreated));

        Assert.Equal("createValue", Assert.Throws<ArgumentNullException>(() => new Lazy<int>(null!)).ParamName);
    }

    [Fact]
    public void A_configurable_injector_hands_its_settings_the_common_ones_or_says_it_has_none()
    {
        List<string> lines = [];
        Host.Logged += entry => lines.Add(entry.ToString());
        var common = CommonInjector.Create().CommonSettings.Value;

        // The three injectors cover settings of the expected type, an unrelated type that only has
        // a CommonSettings property, and no settings at all. Init fills the first two and must
        // merely log a line for the third.
        var own = new Configurable<ServiceSettings?>(new ServiceSettings());
        var other = new Configurable<Holder>(new Holder());
        var none = new Configurable<ServiceSettings?>(null);
        foreach (var injector in new IInjector[] { own, other, none })
            injector.Init();

        Assert.Same(common, own.ServiceSettings.Value!.CommonSettings);
#pragma warning disable CS0618 // The old names give the same objects.
        Assert.Same(own.ServiceSettings.Value, own.ServiceConfig.Value);
        Assert.Same(common, own.ServiceSettings.Value.CommonConfig);
#pragma warning restore CS0618
        Assert.Same(common, other.ServiceSettings.Value.CommonSettings);
        Assert.Single(
            lines,
            line =>
                line.Contains(
                    $"ConfigurableServiceInjector {typeof(Configurable<ServiceSettings?>).FullName} does not define ServiceSettings!"
                )
        );
    }

    private sealed class Configurable<T>(T settings) : ConfigurableServiceInjector<string, T>(settings)
        where T : class?
    {
        public override void Dispose() { }
    }

    /// <summary>Settings of another kind, with a place for the common ones.</summary>
    private sealed class Holder
    {
        /// <summary>
        /// The setter is needed because Init puts the common settings in from outside; Holder never
        /// sets them itself.
        /// </summary>
        public CommonSettings? CommonSettings { get; set; }
    }

    [Delegator]
    public interface ISource : IInjector
    {
        /// <summary>
        /// The name given here must match a property of the receiving injector, which nameof keeps
        /// true when Renamed is renamed.
        /// </summary>
        [Delegated(MappedTo = nameof(Receiver.Renamed))]
        Lazy<string> Text { get; }
    }

    private sealed class Source : AbstractInjector, ISource
    {
        public Lazy<string> Text { get; } = new(() => "delegated");

        public override void Dispose() { }
    }

    private sealed class Receiver(params IInjector[] below) : AbstractInjector(below)
    {
        public Lazy<string>? Text { get; private set; }
        public Lazy<string>? Renamed { get; private set; }
        public Lazy<IExecutor>? Executor { get; private set; }

        public override void Dispose() { }
    }
}
