// The engine is one per process, so the tests of a project take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
