/*
 * Runs the checks of ServerContract against the server inside the game.
 */
namespace Brindlewick.Backend.Tests.Contract;

public sealed class LocalServerContract() : ServerContract(new LocalServerUnderTest());
