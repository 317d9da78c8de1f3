using ParametersModule;

namespace Infrastructure.BusinessEnvironment.AdsEnvironment;

/// <summary>A way of doing without an advert.</summary>
public interface ISkipAdCommand
{
    bool CanExecute();

    void Execute();
}

/// <summary>Skips by the first of several ways that is open.</summary>
public sealed class CompositeSkipAdCommand : ISkipAdCommand
{
    private readonly List<ISkipAdCommand> _commands = [];

    public void Add(ISkipAdCommand command) => _commands.Add(command);

    public bool CanExecute() => _commands.Exists(command => command.CanExecute());

    public void Execute() => _commands.First(command => command.CanExecute()).Execute();
}

/// <summary>Skips, at no cost, for a player who has bought no-ads.</summary>
public sealed class NoAdsSkipCommand(ParametersDictionary parameters) : ISkipAdCommand
{
    public bool CanExecute() => parameters.GetParameter<NoAdsGlobalParameter>().GetValue();

    public void Execute()
    {
    }
}

/// <summary>Skips at the cost of one skip ticket.</summary>
public sealed class SkipForAdsTickets(ParametersDictionary parameters) : ISkipAdCommand
{
    private readonly AdsTicketsGlobalParameter _tickets = parameters.GetParameter<AdsTicketsGlobalParameter>();

    public bool CanExecute() => _tickets.GetValue() > 0;

    public void Execute()
    {
        if (CanExecute())
        {
            _tickets.SetValue(_tickets.GetValue() - 1);
        }
    }
}
