using R3;

namespace Lanternkeep.Engine;

/// <summary>Carries small typed messages between parts of the game that do not know each other.</summary>
public sealed class MessageBroker
{
    private readonly Dictionary<Type, object> _subjects = [];

    public void Publish<T>(T message) => SubjectOf<T>().OnNext(message);

    public Observable<T> Receive<T>() => SubjectOf<T>();

    private Subject<T> SubjectOf<T>()
    {
        if (!_subjects.TryGetValue(typeof(T), out var subject))
            _subjects[typeof(T)] = subject = new Subject<T>();
        return (Subject<T>)subject;
    }
}
