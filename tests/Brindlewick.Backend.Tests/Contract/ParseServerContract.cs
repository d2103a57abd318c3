/*
 * Runs the same checks against the Parse server; xUnit shares one cluster among the class's tests.
 */
namespace Brindlewick.Backend.Tests.Contract;

public sealed class ParseServerContract(ParseCluster cluster) : ServerContract(new ParseServerUnderTest(cluster)), IClassFixture<ParseCluster>;
