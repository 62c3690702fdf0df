namespace Vorlax;

public sealed class FunctionPage : GamePage;
