using System.Globalization;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quorvale.Tests.Lanes;

/// <summary>
/// Runs one lane's share of a test project's cases, so that the lanes together run each case once, side by side in
/// processes of their own. Every lane finds all the project's cases in the same order and deals them out the same way,
/// by what each took when last measured (<c>costs.tsv</c>): the dearest first, each to the lane that has the least so far.
/// Where <c>QUORVALE_LANE_RECORDS</c> names a folder, a lane writes there all the cases that it found and each one that it
/// ran with its seconds, so that CI can tell that the lanes ran every case once and none ran nothing.
/// </summary>
public sealed class LaneFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    private const string RecordsVariable = "QUORVALE_LANE_RECORDS";

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Dealer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Recorder(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Where this lane writes what it found or ran, or null when no one asked.</summary>
    private static string? RecordOf(Assembly lane, string kind) =>
        Environment.GetEnvironmentVariable(RecordsVariable) is { Length: > 0 } folder
            ? Path.Combine(folder, $"{lane.GetName().Name}.{kind}")
            : null;

    /// <summary>
    /// Which lane, counted from 0, each case goes to, given the cases in the order found and what each costs: the dearest
    /// first, to the lane with the least so far, the lower lane on a tie. The same list always gives the same lanes.
    /// </summary>
    public static int[] Deal(IReadOnlyList<double> costs, int lanes)
    {
        var lane = new int[costs.Count];
        var load = new double[lanes];
        var order = Enumerable.Range(0, costs.Count).OrderByDescending(i => costs[i]).ThenBy(i => i);
        foreach (var i in order)
        {
            var least = 0;
            for (var other = 1; other < lanes; other++)
            {
                least = load[other] < load[least] ? other : least;
            }

            (lane[i], load[least]) = (least, load[least] + costs[i]);
        }

        return lane;
    }

    /// <summary>
    /// What each case is thought to cost: its measured seconds; for a case not measured yet, the mean of the measured rows
    /// of its method, or else the median of the project's.
    /// </summary>
    public static double[] Costs(IReadOnlyList<string> cases, IReadOnlyDictionary<string, double> measured)
    {
        static string MethodOf(string name) => name.Split('(')[0];
        var byMethod = measured.GroupBy(pair => MethodOf(pair.Key)).ToDictionary(group => group.Key, group => group.Average(pair => pair.Value));
        var sorted = measured.Values.Order().ToList();
        var median = sorted.Count == 0 ? 1 : sorted[sorted.Count / 2];
        return
        [
            .. cases.Select(name => measured.TryGetValue(name, out var seconds) ? seconds
                : byMethod.TryGetValue(MethodOf(name), out var mean) ? mean
                : median),
        ];
    }

    /// <summary>Reads the measured seconds of one project's cases from the table: its project, seconds and case a line.</summary>
    public static Dictionary<string, double> Measured(TextReader table, string project)
    {
        var measured = new Dictionary<string, double>();
        while (table.ReadLine() is { } line)
        {
            var fields = line.Split('\t', 3);
            if (fields.Length == 3 && fields[0] == project
                && double.TryParse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            {
                measured[fields[2]] = seconds;
            }
        }

        return measured;
    }

    private static string Metadata(Assembly assembly, string key) =>
        assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == key).Value!;

    /// <summary>Finds the cases as xUnit does, and keeps this lane's share of them.</summary>
    private sealed class Dealer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        private readonly Assembly lane = ((IReflectionAssemblyInfo)assembly).Assembly;

        /// <summary>The lane, counted from 1, of each case of the project, once the first search has dealt them.</summary>
        private Dictionary<string, int>? dealt;

        protected override bool FindTestsForType(ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            dealt ??= DealAll(discoveryOptions);
            return base.FindTestsForType(testClass, includeSourceInformation, new Share(this, messageBus), discoveryOptions);
        }

        // A case that the first search did not find goes to the first lane, in every lane alike.
        private bool IsOurs(ITestCase testCase) =>
            dealt!.GetValueOrDefault(testCase.UniqueID, 1) == int.Parse(Metadata(lane, "Lane"), CultureInfo.InvariantCulture);

        /// <summary>Finds every case of the project, in the order that every lane finds them, and deals them out.</summary>
        private Dictionary<string, int> DealAll(ITestFrameworkDiscoveryOptions options)
        {
            var found = new Collector();
            foreach (var type in AssemblyInfo.GetTypes(includePrivateTypes: false).Where(IsValidTestClass))
            {
                base.FindTestsForType(CreateTestClass(type), includeSourceInformation: false, found, options);
            }

            var names = found.Cases.Select(testCase => testCase.DisplayName).ToList();
            using var table = lane.GetManifestResourceStream("costs.tsv")
                ?? throw new InvalidOperationException("The lane holds no table of what its cases cost.");
            using var reader = new StreamReader(table);
            var lanes = int.Parse(Metadata(lane, "Lanes"), CultureInfo.InvariantCulture);
            var deal = Deal(Costs(names, Measured(reader, Metadata(lane, "LanedProject"))), lanes);
            if (RecordOf(lane, "found") is { } record)
            {
                File.WriteAllLines(record, names);
            }

            var dealt = new Dictionary<string, int>();
            foreach (var (i, testCase) in found.Cases.Index())
            {
                dealt.TryAdd(testCase.UniqueID, deal[i] + 1);
            }

            return dealt;
        }

        /// <summary>Passes on what the search finds, less the other lanes' cases.</summary>
        private sealed class Share(Dealer dealer, IMessageBus found) : IMessageBus
        {
            public bool QueueMessage(IMessageSinkMessage message) =>
                message is ITestCaseDiscoveryMessage discovered && !dealer.IsOurs(discovered.TestCase) || found.QueueMessage(message);

            public void Dispose()
            {
            }
        }

        /// <summary>Keeps what a search finds.</summary>
        private sealed class Collector : IMessageBus
        {
            public List<ITestCase> Cases { get; } = [];

            public bool QueueMessage(IMessageSinkMessage message)
            {
                if (message is ITestCaseDiscoveryMessage discovered)
                {
                    Cases.Add(discovered.TestCase);
                }

                return true;
            }

            public void Dispose()
            {
            }
        }
    }

    /// <summary>Runs the lane's cases as xUnit does, and notes each that it ran, with its seconds, where it was asked to.</summary>
    private sealed class Recorder(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            var record = RecordOf(((IReflectionAssemblyInfo)AssemblyInfo).Assembly, "ran");
            base.RunTestCases(testCases, record is null ? executionMessageSink : new Notes(record, executionMessageSink), executionOptions);
        }

        /// <summary>Passes every message on, and writes down each case as it finishes.</summary>
        private sealed class Notes(string record, IMessageSink next) : LongLivedMarshalByRefObject, IMessageSink
        {
            private readonly Lock writing = new();

            public bool OnMessage(IMessageSinkMessage message)
            {
                if (message is ITestCaseFinished finished)
                {
                    lock (writing)
                    {
                        File.AppendAllText(record, string.Create(CultureInfo.InvariantCulture,
                            $"{finished.ExecutionTime:0.000}\t{finished.TestCase.DisplayName}\n"));
                    }
                }

                return next.OnMessage(message);
            }
        }
    }
}
