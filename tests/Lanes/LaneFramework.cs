using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quorvale.Tests.Lanes;

/// <summary>
/// Runs one lane's share of a test project's cases, so that the lanes together run each case once, side by side in
/// processes of their own. The cases are dealt out in the order that they are found, to and fro across the lanes, so each
/// lane gets a like share of every theory's rows, the early stages with the late.
/// </summary>
public sealed class LaneFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Dealer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Which of the lanes a case goes to, counted from 0, given how many were found before it.</summary>
    private static int LaneOf(int turn, int lanes)
    {
        var place = turn % (2 * lanes);
        return place < lanes ? place : 2 * lanes - 1 - place;
    }

    /// <summary>Finds the cases as xUnit does, and keeps this lane's share of them.</summary>
    private sealed class Dealer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        private readonly int lane = Metadata(assembly, "Lane");
        private readonly int lanes = Metadata(assembly, "Lanes");

        // The same case keeps its lane however often the runner asks for the cases.
        private readonly Dictionary<string, int> dealt = [];

        protected override bool FindTestsForType(ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions) =>
            base.FindTestsForType(testClass, includeSourceInformation, new Share(this, messageBus), discoveryOptions);

        private bool IsOurs(ITestCase testCase)
        {
            if (!dealt.TryGetValue(testCase.UniqueID, out var its))
            {
                dealt[testCase.UniqueID] = its = LaneOf(dealt.Count, lanes) + 1;
            }

            return its == lane;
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

        private static int Metadata(IAssemblyInfo assembly, string key)
        {
            var value = ((IReflectionAssemblyInfo)assembly).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(attribute => attribute.Key == key).Value;
            return int.Parse(value!, System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
